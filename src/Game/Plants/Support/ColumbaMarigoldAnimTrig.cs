namespace Starbloom.Plants;

/// <summary>The dove marigold's clip event.</summary>
public sealed class ColumbaMarigoldAnimTrig : AnimRelay<ColumbaMarigold>
{
    public void Produce() => Owner.ProduceStarCoin();
}
