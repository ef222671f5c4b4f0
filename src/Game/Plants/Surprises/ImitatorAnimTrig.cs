namespace Starbloom.Plants;

/// <summary>The clip event of both imitators.</summary>
public sealed class ImitatorAnimTrig : AnimRelay<StarsImitator>
{
    public void Create() => Owner.Create();
}
