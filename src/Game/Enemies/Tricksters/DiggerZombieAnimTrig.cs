namespace Starbloom.Enemies;

/// <summary>The clip events of the diggers.</summary>
public sealed class DiggerZombieAnimTrig : EnemyRelay<DiggerZombie>
{
    public void ExitGround() => Owner.ExitGround();

    public void EndDizziness() => Owner.isReadyToEat = true;
}
