/*
 * Supplies only a bullet type; flight and strike come from Bullet.
 */
namespace Starbloom.Battle;

/// <summary>A green gem.</summary>
public sealed class GreenGemBullet : Bullet
{
    public override BulletType bulletType => BulletType.绿宝石子弹;
}
