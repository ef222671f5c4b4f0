namespace Starbloom.Battle;

/// <summary>The bright ram's shining horn.</summary>
public sealed class BrightRamHornBullet : Bullet
{
    public override BulletType bulletType => BulletType.璀璨羊角子弹;
}
