namespace Starbloom.Enemies;

/// <summary>The clip event of shooting enemies; it sits beside the enemy's other relay.</summary>
public sealed class ShootBulletAnimTrig : AnimRelay<IShootBullet>
{
    public void Shoot() => Owner.Shoot();
}
