namespace Starbloom.Plants;

/// <summary>The clip event of both boxes.</summary>
public sealed class RandomBoxAnimTrig : AnimRelay<RandomBox>
{
    public void Create() => Owner.Create();
}
