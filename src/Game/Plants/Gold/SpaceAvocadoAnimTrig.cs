namespace Starbloom.Plants;

/// <summary>The space avocado's clip events.</summary>
public sealed class SpaceAvocadoAnimTrig : AnimRelay<SpaceAvocado>
{
    public void Shoot() => Owner.Shoot();

    public void ConfirmNextStarBullet() => Owner.ConfirmStarBulletType();
}
