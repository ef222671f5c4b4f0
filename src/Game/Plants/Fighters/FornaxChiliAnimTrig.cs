namespace Starbloom.Plants;

/// <summary>The clip event of the chili.</summary>
public sealed class FornaxChiliAnimTrig : AnimRelay<FornaxChili>
{
    public void Boom() => Owner.Boom();
}
