namespace Starbloom.Battle;

/// <summary>An arrow that comes down from the sky.</summary>
public sealed class SkyArrowBullet : Bullet
{
    public override BulletType bulletType => BulletType.天箭子弹;
}
