/*
 * Passes the clip's show and hide events to the hare, casting Owner to reach its methods.
 */
namespace Starbloom.Plants;

/// <summary>The hare's clip events.</summary>
public sealed class LepusShroomAnimTrig : ShootPlantAnimTrig
{
    private LepusShroom lepusShroom => (LepusShroom)Owner;

    public void ShowMouse() => lepusShroom.ShowMouse();

    public void HideMouse() => lepusShroom.HideMouse();
}
