namespace Starbloom.Enemies;

/// <summary>The clip events of a spell.</summary>
public sealed class BlackMagicZombieAnimTrig : EnemyRelay<BlackMagicZombie>
{
    public void BlackMagic() => Owner.BlackMagic();

    public void EndBlackMagic() => Owner.EndBlackMagic();
}
