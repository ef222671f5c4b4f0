/*
 * Passes clip events to the owning nut, so hits and mouth changes follow the animation rather than
 * the trigger.
 */
namespace Starbloom.Plants;

/// <summary>The clip events of the lion-crab nut.</summary>
public sealed class LeoCancerNutAnimTrig : AnimRelay<LeoCancerNut>
{
    public void BiteZomibe() => Owner.BiteZombie();

    public void BoxingZombie() => Owner.BoxingZombie();

    public void ShowNormalMouse() => Owner.ShowNormalMouse(true);

    public void ShowChewMouse() => Owner.ShowNormalMouse(false);
}
