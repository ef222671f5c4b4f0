/*
 * Passes the clip's events to the bull, which relies on them to leave its changing stance and to
 * land its blows.
 */
namespace Starbloom.Plants;

/// <summary>The battle-axe bull's clip events.</summary>
public sealed class BattleAxeTaurusAnimTrig : AnimRelay<BattleAxeTaurus>
{
    public void TransToStand() => Owner.TransToStandState();

    public void TransToIdle() => Owner.TransToIdleState();

    public void CreateCusor() => Owner.CreateCursor();

    public void AxeAttack() => Owner.CloseCombatAttack();
}
