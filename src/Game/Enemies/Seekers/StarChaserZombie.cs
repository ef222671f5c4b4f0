/*
 * Keeps the star seeker's whole behaviour and changes only its kind, the hand and newspaper it
 * drops, and its bag.
 */
namespace Starbloom.Enemies;

/// <summary>A tougher star seeker with a fuller bag.</summary>
public sealed class StarChaserZombie : StarSeekerZombie
{
    protected override EnemyType Kind => EnemyType.逐星者僵尸;

    protected override Template FallHand => EffectConf.Instance.starChaserZombieFallHand;

    protected override Template FallShield => EffectConf.Instance.fallRedNewspaper;

    protected override void DeathLanguage() => LeaveBag(ObstacleType.逐星背包, currentCell);
}
