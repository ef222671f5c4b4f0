namespace Starbloom.Plants;

/// <summary>The crab nut's clip event.</summary>
public sealed class CancerNutAnimationTrigger : AnimRelay<CancerNut>
{
    public void DoDamage() => Owner.Attack();
}
