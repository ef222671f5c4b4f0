namespace Starbloom.Plants;

/// <summary>The willful rice: one grain at one star, eight all round at two, and eight that home in at three.</summary>
public sealed class WillfulRice : ShootPlant
{
    private const int Directions = 8;

    public override PlantType plantType => PlantType.任性的米米;

    public override PlantQualityType plantQualityType => PlantQualityType.蓝卡植物;

    public override void Shoot()
    {
        AudioManager.Ins.PlayShootSfx();
        for (int i = 0; i < ByGrade(1, Directions, Directions); i++)
        {
            float degrees = 360f * i / Directions;
            if (Grade == MaxGrade)
            {
                this.FireHoming(BulletType.米粒子弹, GetAttackValue(), Muzzle, new Vector2(bulletSpeedValue, 0).Rotated(degrees));
            }
            else
            {
                ShootStraight(BulletType.米粒子弹, GetAttackValue(), degrees);
            }
        }
    }

    protected override void JudgeShootUpdate() => TryToShoot();
}
