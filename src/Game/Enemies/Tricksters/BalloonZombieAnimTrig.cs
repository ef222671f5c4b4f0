namespace Starbloom.Enemies;

/// <summary>The clip events of the balloon zombie.</summary>
public sealed class BalloonZombieAnimTrig : EnemyRelay<BalloonZombie>
{
    public void FallFromBalloon() => Owner.FallFromBalloon();
}
