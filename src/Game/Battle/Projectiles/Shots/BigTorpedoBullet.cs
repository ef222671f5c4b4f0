/*
 * Differs from TorpedoBullet only in its bullet type, inheriting the burst.
 */
namespace Starbloom.Battle;

/// <summary>The warship's torpedo.</summary>
public sealed class BigTorpedoBullet : TorpedoBullet
{
    public override BulletType bulletType => BulletType.大型鱼雷子弹;
}
