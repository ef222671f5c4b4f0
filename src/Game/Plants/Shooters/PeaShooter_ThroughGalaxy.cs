namespace Starbloom.Plants;

/// <summary>The square shooter's galaxy skin, with stars and arrows in its own colours.</summary>
public sealed class PeaShooter_ThroughGalaxy : PeaShooter
{
    protected override void ShootStar() => ShootStraight(BulletType.黄紫彩星子弹, GetAttackValue());

    protected override void ShootArrow() => ShootStraight(BulletType.黄紫彩箭子弹, 2 * GetAttackValue());
}
