namespace Starbloom.Plants;

/// <summary>The twin king's clip events, one for each beat of a volley.</summary>
public sealed class TwinCepheusAnimTrigger : AnimRelay<TwinCepheus>
{
    public void Shoot() => Owner.Shoot();

    public void Shoot3() => Owner.ShootExtra(3);

    public void Shoot4() => Owner.ShootExtra(4);

    public void Shoot5() => Owner.ShootExtra(5);
}
