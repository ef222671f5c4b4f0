namespace Starbloom.Plants;

/// <summary>The clip events of the bull squash.</summary>
public sealed class TaurusSquashAnimTigger : AnimRelay<TaurusSquash>
{
    public void Move() => Owner.TransToTrack();

    public void SquishZombie() => Owner.SquishZombie();

    public void Die() => Owner.Die();
}
