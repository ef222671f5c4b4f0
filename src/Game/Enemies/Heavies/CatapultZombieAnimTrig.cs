namespace Starbloom.Enemies;

/// <summary>The clip events of the catapults.</summary>
public sealed class CatapultZombieAnimTrig : EnemyRelay<CatapultZombie>
{
    public void ThrowBasketball() => Owner.ThrowBasketball();

    public void EndThrow() => Owner.EndThrow();
}
