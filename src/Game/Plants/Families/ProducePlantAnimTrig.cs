namespace Starbloom.Plants;

/// <summary>The clip event of producing plants.</summary>
public class ProducePlantAnimTrig : AnimRelay<ProducePlant>
{
    public void Produce() => Owner.ProduceStarLight();
}
