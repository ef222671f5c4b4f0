/*
 * Clip events call these methods, which hand each on to the owning VirgoShroom.
 */
namespace Starbloom.Plants;

/// <summary>The virgin mushroom's clip events.</summary>
public sealed class VirgoShroomAnimTrigger : AnimRelay<VirgoShroom>
{
    public void DoCharm() => Owner.DoCharm();

    public void EndCharm() => Owner.EndCharm();

    public void Die() => Owner.Die();
}
