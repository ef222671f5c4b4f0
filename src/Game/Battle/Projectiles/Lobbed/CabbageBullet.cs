/*
 * Adds only its type; flight, strike and look come from Bullet.
 */
namespace Starbloom.Battle;

/// <summary>A plain cabbage.</summary>
public sealed class CabbageBullet : Bullet
{
    public override BulletType bulletType => BulletType.卷心菜子弹;
}
