namespace Starbloom.Plants;

/// <summary>The clip events of the cactus.</summary>
public sealed class CapricornCactusAnimTrigger : AnimRelay<CapricornCactus>
{
    public void Shoot() => Owner.Shoot();

    public void HighShoot() => Owner.ExtendShoot();
}
