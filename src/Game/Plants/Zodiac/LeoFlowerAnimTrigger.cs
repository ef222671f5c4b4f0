namespace Starbloom.Plants;

/// <summary>The lion flower's clip events.</summary>
public sealed class LeoFlowerAnimTrigger : AnimRelay<LeoFlower>
{
    public void BiteZombie() => Owner.BiteZombie();

    public void TransToIdleState() => Owner.TransToIdle();
}
