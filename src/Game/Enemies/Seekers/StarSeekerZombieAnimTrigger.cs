namespace Starbloom.Enemies;

/// <summary>The clip event that ends a star seeker's shock.</summary>
public class StarSeekerZombieAnimTrigger : EnemyRelay<StarSeekerZombie>
{
    public void AngryRun() => Owner.SetRunSpeed();
}
