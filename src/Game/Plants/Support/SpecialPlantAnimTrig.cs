namespace Starbloom.Plants;

/// <summary>The painted egg's clip event.</summary>
public sealed class SpecialPlantAnimTrig : AnimRelay<SpecialPlant>
{
    public void Attack() => Owner.Attack();
}
