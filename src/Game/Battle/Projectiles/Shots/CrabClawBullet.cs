namespace Starbloom.Battle;

/// <summary>The bowling nut's claw.</summary>
public sealed class CrabClawBullet : Bullet
{
    public override BulletType bulletType => BulletType.蟹钳子弹;
}
