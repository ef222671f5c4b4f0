namespace Starbloom.Plants;

/// <summary>The clip events of the scorpion witch.</summary>
public sealed class MagicScorpioAnimTrigger : AnimRelay<MagicScorpio>
{
    public void Shoot() => Owner.Shoot();

    public void SecondShoot() => Owner.ShootPinkStar();
}
