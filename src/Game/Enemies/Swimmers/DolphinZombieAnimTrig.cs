namespace Starbloom.Enemies;

/// <summary>The one clip event of the dolphin, which never pauses.</summary>
public sealed class DolphinZombieAnimTrig : AnimRelay<DolphinZombie>
{
    public void Die() => Owner.Die();
}
