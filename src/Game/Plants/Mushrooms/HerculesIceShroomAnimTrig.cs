namespace Starbloom.Plants;

/// <summary>The ice mushroom's clip event.</summary>
public sealed class HerculesIceShroomAnimTrig : AnimRelay<HerculesIceShroom>
{
    public void Freeze() => Owner.Freeze();
}
