/*
 * Passes clip events to the leaf, whose bounce and carrot throw take effect only when these
 * arrive.
 */
namespace Starbloom.Plants;

/// <summary>The umbrella leaf's clip events.</summary>
public sealed class ComaBerenicesUmbrellaLeafAnimTrig : AnimRelay<ComaBerenicesUmbrellaLeaf>
{
    public void Bounce() => Owner.BounceTearSpace();

    public void EndBounce() => Owner.EndBounce();

    public void AdditionalAttack() => Owner.DoAdditionalAttack();
}
