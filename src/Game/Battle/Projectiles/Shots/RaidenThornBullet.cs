namespace Starbloom.Battle;

/// <summary>The thorn scorpion's thunder thorn.</summary>
public sealed class RaidenThornBullet : Bullet
{
    public override BulletType bulletType => BulletType.雷棘子弹;
}
