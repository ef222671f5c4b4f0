namespace Starbloom.Plants;

/// <summary>The clip event of the spikeweed.</summary>
public sealed class CanisMinorSpikeweedAnimTrig : AnimRelay<CanisMinorSpikeweed>
{
    public void Attack() => Owner.AttackZombie();
}
