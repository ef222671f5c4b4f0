namespace Starbloom.Plants;

/// <summary>The hound kelp's clip event.</summary>
public sealed class CanesVenaticiKelpAnimTrig : AnimRelay<CanesVenaticiKelp>
{
    public void Die() => Owner.TangleZombieToWater();
}
