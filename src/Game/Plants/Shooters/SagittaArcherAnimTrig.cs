namespace Starbloom.Plants;

/// <summary>The clip events of the sky archer.</summary>
public sealed class SagittaArcherAnimTrig : AnimRelay<SagittaArcher>
{
    public void Shoot() => Owner.Shoot();

    public void ShowSkyArrow() => Owner.ShowSkyArrow();
}
