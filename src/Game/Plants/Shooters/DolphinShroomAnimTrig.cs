namespace Starbloom.Plants;

/// <summary>The clip event of the dolphin mushroom.</summary>
public sealed class DolphinShroomAnimTrig : AnimRelay<DolphinShroom>
{
    public void Shoot() => Owner.Shoot();
}
