namespace Starbloom.Plants;

/// <summary>The clip event of shooting plants.</summary>
public class ShootPlantAnimTrig : AnimRelay<ShootPlant>
{
    public void Shoot() => Owner.Shoot();
}
