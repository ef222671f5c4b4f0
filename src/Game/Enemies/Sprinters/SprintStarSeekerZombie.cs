/*
 * Extends the star seeker's death with two bags in the neighbouring cells, then splits the
 * sprinter through SprintSplit.
 */
namespace Starbloom.Enemies;

/// <summary>The sprinting star seeker, which leaves three bags.</summary>
public sealed class SprintStarSeekerZombie : StarSeekerZombie
{
    public override bool IsSprintZombie => true;

    protected override EnemyType Kind => EnemyType.冲锋寻星者僵尸;

    protected override Template FallHand => EffectConf.Instance.sprintStarSeekerZombieFallHand;

    protected override Template FallShield => EffectConf.Instance.fallSprintNewspaper;

    protected override void DeathLanguage()
    {
        base.DeathLanguage();
        // Without a current cell both bags get a null cell; the split uses the lane and position
        // instead.
        LeaveBag(ObstacleType.逐星背包, currentCell?.LeftCell);
        LeaveBag(ObstacleType.脑洞背包, currentCell?.RightCell);
        this.SplitInto(EnemyType.寻星者僵尸, EnemyType.逐星者僵尸);
    }
}
