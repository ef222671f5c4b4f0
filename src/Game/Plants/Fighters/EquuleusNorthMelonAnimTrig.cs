namespace Starbloom.Plants;

/// <summary>The clip events of the pony squash.</summary>
public sealed class EquuleusNorthMelonAnimTrig : AnimRelay<EquuleusNorthMelon>
{
    public void SetSrSortFront() => Owner.SetSrSortFront();

    public void Track() => Owner.TransToTrackState();

    public void Squish() => Owner.SquishZombie();

    public void Die() => Owner.Die();
}
