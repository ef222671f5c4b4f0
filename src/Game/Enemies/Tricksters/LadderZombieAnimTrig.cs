namespace Starbloom.Enemies;

/// <summary>The clip events of the ladder zombie.</summary>
public sealed class LadderZombieAnimTrig : EnemyRelay<LadderZombie>
{
    public void PlaceLadder() => Owner.PlaceLadder();

    public void EndPlaceLadder() => Owner.canEatBasePlaceLadder = true;
}
