namespace Starbloom.Battle;

/// <summary>The carambola's ram horn.</summary>
public sealed class RamHornBullet : Bullet
{
    public override BulletType bulletType => BulletType.羊角子弹;
}
