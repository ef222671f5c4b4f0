namespace Starbloom.Plants;

/// <summary>The clip event of the serpent.</summary>
public sealed class SplitSerpensAnimTrig : AnimRelay<SplitSerpens>
{
    public void Shoot() => Owner.Shoot();
}
