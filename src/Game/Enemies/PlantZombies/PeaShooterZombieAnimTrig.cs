namespace Starbloom.Enemies;

/// <summary>The clip events of the pea shooter zombie.</summary>
public sealed class PeaShooterZombieAnimTrig : EnemyRelay<PeaShooterZombie>
{
    public void Shoot() => Owner.ShootStarBullet();
}
