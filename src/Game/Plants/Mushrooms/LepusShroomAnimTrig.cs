namespace Starbloom.Plants;

/// <summary>The hare's clip events.</summary>
public sealed class LepusShroomAnimTrig : AnimRelay<LepusShroom>
{
    public void Shoot() => Owner.Shoot();

    public void ShowMouse() => Owner.ShowMouse();

    public void HideMouse() => Owner.HideMouse();
}
