namespace Starbloom.Enemies;

/// <summary>The clip events of the aquarius flower zombie.</summary>
public sealed class AquariusFlowerZombieAnimTrig : StarSeekerZombieAnimTrigger
{
    public void Produce() => ((AquariusFlowerZombie)Owner).Produce();
}
