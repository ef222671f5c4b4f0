namespace Starbloom.Enemies;

/// <summary>The clip event of a pogo leap.</summary>
public sealed class PogoZombieAnimTrig : EnemyRelay<PogoZombie>
{
    public void JumpPlant() => Owner.JumpPlant();
}
