/*
 * Passes clip events to the scorpion; both shot events fire one thorn each through the same
 * method.
 */
namespace Starbloom.Plants;

/// <summary>The thunder-thorn scorpion's clip events.</summary>
public sealed class RaidenThornScorpioAnimTrig : AnimRelay<RaidenThornScorpio>
{
    public void Shoot() => Owner.ShootRaidenThorn();

    public void SecondShoot() => Owner.ShootRaidenThorn();

    public void Clamp() => Owner.ClampZombie();
}
