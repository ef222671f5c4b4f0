namespace Starbloom.Enemies;

/// <summary>The clip events of the three blows.</summary>
public sealed class SpearZombieAnimTrig : EnemyRelay<SpearZombie>
{
    public void FirstAttack() => Owner.FirstSpearAttack();

    public void SecondAttack() => Owner.SecondSpearAttack();

    public void ThirdAttack() => Owner.ThirdSpearAttack();
}
