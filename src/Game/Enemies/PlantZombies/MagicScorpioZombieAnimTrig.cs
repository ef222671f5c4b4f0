namespace Starbloom.Enemies;

/// <summary>The clip events of the magic scorpio zombie.</summary>
public sealed class MagicScorpioZombieAnimTrig : EnemyRelay<MagicScorpioZombie>
{
    public void Shoot() => Owner.ShootZombiePinkStar();
}
