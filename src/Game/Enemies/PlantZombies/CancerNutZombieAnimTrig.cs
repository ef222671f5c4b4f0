namespace Starbloom.Enemies;

/// <summary>The clip events of the cancer nut zombie.</summary>
public sealed class CancerNutZombieAnimTrig : EnemyRelay<CancerNutZombie>
{
    public void ClawAttack() => Owner.ClawDamage();
}
