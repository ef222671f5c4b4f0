namespace Starbloom.Plants;

/// <summary>The pump clover's clip events.</summary>
public sealed class AntliaBloverAnimTrig : AnimRelay<AntliaBlover>
{
    public void BlowWind() => Owner.BlowWind();

    public void Die() => Owner.Die();
}
