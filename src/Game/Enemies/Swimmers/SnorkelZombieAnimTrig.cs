/*
 * Ties the zombie's state to its clips; surfacing first ends the under-water state and only then
 * rolls a find.
 */
namespace Starbloom.Enemies;

/// <summary>The clip events of the snorkel zombie.</summary>
public sealed class SnorkelZombieAnimTrig : EnemyRelay<SnorkelZombie>
{
    public void EnterWater() => Owner.EnterWater();

    public void JumpToWater() => Owner.JumpToWater();

    public void DoUnderWater() => Owner.SetUnderWater(true);

    public void DoFloatWater()
    {
        Owner.SetUnderWater(false);
        Owner.BringSthFromWater();
    }
}
