namespace Starbloom.Plants;

/// <summary>The clip event of the carambola.</summary>
public sealed class AriesCarambolaAnimTrigger : AnimRelay<AriesCarambola>
{
    public void Shoot() => Owner.Shoot();
}
