namespace Starbloom.Plants;

/// <summary>The clip events of the man-eating tree.</summary>
public sealed class EatManTreeAnimTrig : AnimRelay<EatManTree>
{
    public void BiteZombie() => Owner.BiteEnemy();

    public void EnterIdleFromSwallow() => Owner.EnterIdleFromSwallow();
}
