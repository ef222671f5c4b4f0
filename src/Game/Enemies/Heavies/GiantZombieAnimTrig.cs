/*
 * Passes animation clip events on to the owning giant, which holds the behaviour; DieToFall only
 * runs the hammer's sound and shake.
 */
namespace Starbloom.Enemies;

/// <summary>The clip events of giants.</summary>
public sealed class GiantZombieAnimTrig : EnemyRelay<GiantZombie>
{
    public void DoHammerStrike() => Owner.DoHammerStrike();

    public void DoThrowLittleZombie() => Owner.DoThrowLittleZombie();

    public void DieToFall() => Owner.HammerSfxAndScreenShake();
}
