namespace Starbloom.Enemies;

/// <summary>The clip events of a dancer's summon.</summary>
public sealed class DancingZombieAnimTrigger : EnemyRelay<DancingZombie>
{
    public void Summon() => Owner.SummonZombie();

    public void EndPose() => Owner.EndSummonPose();

    public void EndSummon() => Owner.EndSummon();
}
