namespace Starbloom.Plants;

/// <summary>The coffee bean's clip event.</summary>
public sealed class CoronaBorealisCoffeeBeanAnimTrig : AnimRelay<CoronaBorealisCoffeeBean>
{
    public void AwakePlant() => Owner.AwakePlant();
}
