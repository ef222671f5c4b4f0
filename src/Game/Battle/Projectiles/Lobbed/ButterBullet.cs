namespace Starbloom.Battle;

/// <summary>A pat of butter.</summary>
public sealed class ButterBullet : Bullet
{
    public override BulletType bulletType => BulletType.黄油子弹;
}
