/*
 * Supplies only its type and the hand and head that fall off, and takes all its behaviour from
 * ZombieEnemy.
 */
namespace Starbloom.Enemies;

/// <summary>The plain walker that dancers summon.</summary>
public sealed class BackupDancerZombie : ZombieEnemy
{
    protected override EnemyType Kind => EnemyType.舞伴僵尸;

    protected override Template FallHand => EffectConf.Instance.backupDancerZombieFallHand;

    protected override Template FallHead => EffectConf.Instance.backupDancerZombieFallHead;
}
