namespace Starbloom.Enemies;

/// <summary>The clip events of the leo flower zombie.</summary>
public sealed class LeoFlowerZombieAnimTrig : PoleVaultingZombieAnimTrigger
{
    public void Bite() => ((LeoFlowerZombie)Owner).Bite();

    public void EndSwallow() => Owner.isReadyEat = true;
}
