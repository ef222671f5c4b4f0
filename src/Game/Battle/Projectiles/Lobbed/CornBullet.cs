/*
 * Has its own type and a clockwise spin of 180 degrees a second; Bullet does the rest.
 */
namespace Starbloom.Battle;

/// <summary>A kernel of corn.</summary>
public sealed class CornBullet : Bullet
{
    public override BulletType bulletType => BulletType.玉米粒子弹;

    protected override void UpdateLook()
    {
        base.UpdateLook();
        SpinClockwise(SlowSpin);
    }
}
