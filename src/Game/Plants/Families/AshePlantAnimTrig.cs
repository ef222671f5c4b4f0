namespace Starbloom.Plants;

/// <summary>The clip event of exploding plants.</summary>
public class AshePlantAnimTrig : AnimRelay<AshesPlant>
{
    public void Boom() => Owner.Boom();
}
