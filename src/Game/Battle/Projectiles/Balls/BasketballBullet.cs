/*
 * Rolls its picture counter-clockwise at 180 degrees a second, whichever way it flies, and ends in
 * a brown burst.
 */
namespace Starbloom.Battle;

/// <summary>The catapult's ball.</summary>
public sealed class BasketballBullet : Bullet
{
    public override BulletType bulletType => BulletType.篮球子弹;

    protected override void UpdateLook()
    {
        base.UpdateLook();
        SpinClockwise(-SlowSpin);
    }

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(GameConf.Instance.brownBulletBoomEft);
}
