/*
 * Sends the walking events to the relay's own Move and Stop, and the bow events to the owner.
 */
namespace Starbloom.Enemies;

/// <summary>The clip events of the long-bow zombie.</summary>
public sealed class LongBowZombieAnimTrig : EnemyRelay<LongBowZombie>
{
    public void StartMove() => Move();

    public void StopMove() => Stop();

    public void ShowArrow() => Owner.ShowArrow();

    public void HideArrow() => Owner.HideArrow();

    public void HideShortBowstring() => Owner.HideShortBowstring();
}
