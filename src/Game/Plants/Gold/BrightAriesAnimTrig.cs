namespace Starbloom.Plants;

/// <summary>The bright ram's clip events.</summary>
public sealed class BrightAriesAnimTrig : AnimRelay<BrightAries>
{
    public void Shoot() => Owner.Shoot();

    public void Produce() => Owner.ProduceStarLight();
}
