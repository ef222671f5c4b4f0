namespace Starbloom.Enemies;

/// <summary>The clip events of a vault.</summary>
public class PoleVaultingZombieAnimTrigger : EnemyRelay<PoleVaultingZombie>
{
    public void JumpMove() => Owner.JumpMove();

    public void CallPole() => Owner.CallPole();

    public void ResetSpeed() => Owner.SetNormalMoveSpeed();
}
