namespace Starbloom.Plants;

/// <summary>A shooting mushroom, whose spores are the more often poisoned the higher its grade.</summary>
public abstract class SporeShooter : ShootPlant
{
    public override bool IsMushroom => true;

    protected virtual int PoisonPercent => ByGrade(10, 30, 50);

    protected void ShootSpore() =>
        ShootStraight(Chance.Percent(PoisonPercent) ? BulletType.毒孢子子弹 : BulletType.孢子子弹, GetAttackValue());
}
