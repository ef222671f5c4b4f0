namespace Starbloom.Plants;

/// <summary>The ice queen: ice stars that chill all around their target, at higher grades sometimes in threes.</summary>
public sealed class SnowCassiopeia : ShootPlant
{
    private const float FanDegrees = 15;

    public override PlantType plantType => PlantType.寒冰仙后;

    public override bool isColdEntity => true;

    public override void Shoot()
    {
        AudioManager.Ins.PlayShootSfx();
        ShootIceStar(0);
        if (Chance.Percent(ByGrade(0, 25, 50)))
        {
            ShootIceStar(FanDegrees);
            ShootIceStar(-FanDegrees);
        }
    }

    private void ShootIceStar(float degrees) =>
        ((SnowStarBullet)ShootStraight(BulletType.冰星子弹, GetAttackValue(), degrees)).SetSpCold();
}
