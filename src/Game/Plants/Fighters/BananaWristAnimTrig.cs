namespace Starbloom.Plants;

/// <summary>The clip events of the banana.</summary>
public sealed class BananaWristAnimTrig : AnimRelay<BananaWrist>
{
    public void GrabEnemy() => Owner.Grab();

    public void Die() => Owner.Die();
}
