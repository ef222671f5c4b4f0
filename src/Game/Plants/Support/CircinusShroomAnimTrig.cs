namespace Starbloom.Plants;

/// <summary>The compass mushroom's clip event.</summary>
public sealed class CircinusShroomAnimTrig : AnimRelay<CircinusShroom>
{
    public void EnterIdle() => Owner.TransToIdleState();
}
