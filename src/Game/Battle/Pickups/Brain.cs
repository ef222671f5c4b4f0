/*
 * Hops from the given point, then flies to the starlight counter and subtracts brainPoint on
 * arrival.
 */
namespace Starbloom.Battle;

/// <summary>A pickup that takes starlight away.</summary>
public sealed class Brain : Pickup
{
    public int brainPoint = 25;

    public void InitBrain(Vector2 point)
    {
        JumpFrom(point);
        Appear();
    }

    protected override void Book() => SunManager.Instance.SubSun(brainPoint);
}
