/*
 * Passes clip events on to the rider, so the moment each one fires in a clip sets the pace of the
 * dive and the jump.
 */
namespace Starbloom.Enemies;

/// <summary>The clip events of the dolphin riders.</summary>
public sealed class DolphinRiderZombieAnimTrig : EnemyRelay<DolphinRiderZombie>
{
    public void SwitchHandDolphin() => Owner.SwitchHandDophin();

    public void SwitchRideDolphin() => Owner.SwitchRideDophin();

    public void EnterWater() => Owner.EnterWater();

    public void DashInWater() => Owner.DashInWater();

    public void JumpToWater() => Owner.JumpToWater();

    public void JumpToTargetCell() => Owner.JumpToTargetCell();

    public void EndJump() => Owner.EndJumpInWater();

    public void NormalMove() => Owner.SetNormalMoveSpeed();

    /// <summary>
    /// Unlike the other events, this one and ShortStary use the relay's inherited Move and Stop.
    /// </summary>
    public void StartMove() => Move();

    public void ShortStary() => Stop();
}
