namespace Starbloom.Battle;

/// <summary>A bullet with no rule of its own, whose kind is named by its template.</summary>
public class SpikeBullet : Bullet
{
    [Bind] private BulletType kind = BulletType.白灵尖刺子弹;

    public override BulletType bulletType => kind;
}
