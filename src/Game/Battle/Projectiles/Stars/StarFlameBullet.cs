namespace Starbloom.Battle;

/// <summary>The blue flame that the fire god and the stove make of a star.</summary>
public sealed class StarFlameBullet : FireStarBullet
{
    public override BulletType bulletType => BulletType.星焰子弹;
}
