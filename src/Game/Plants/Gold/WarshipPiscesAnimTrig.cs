namespace Starbloom.Plants;

/// <summary>The warship's clip event.</summary>
public sealed class WarshipPiscesAnimTrig : AnimRelay<WarshipPisces>
{
    public void Throw() => Owner.ThrowLotusSeedpod();
}
