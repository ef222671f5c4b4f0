namespace Starbloom.Plants;

/// <summary>The clip events of throwing plants.</summary>
public class ThrowPlantAnimTrig : AnimRelay<ThrowPlant>
{
    public void Throw() => Owner.Throw();

    public void ShowThrowBullet() => Owner.ShowThrowBullet();
}
