namespace Starbloom.Plants;

/// <summary>The square shooter: stars down its lane, and more gold arrows the higher its grade.</summary>
public class PeaShooter : ShootPlant
{
    public int defaultRateToShootArrow = 10;

    public override PlantType plantType => PlantType.平方射手;

    public override void Shoot()
    {
        AudioManager.Ins.PlayShootSfx();
        if (Chance.Percent(ByGrade(defaultRateToShootArrow, 50, 100)))
        {
            ShootArrow();
        }
        else
        {
            ShootStar();
        }
    }

    protected virtual void ShootStar() => ShootStraight(BulletType.星星子弹, GetAttackValue());

    protected virtual void ShootArrow() => ShootStraight(BulletType.金箭子弹, 2 * GetAttackValue());
}
