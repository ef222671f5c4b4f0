/*
 * Changes only the dancer's pattern, budget and death; the timing and the pose come from
 * DancingZombie, and the death goes through SprintSplit.
 */
namespace Starbloom.Enemies;

/// <summary>The sprinting dancer, which summons once, on all eight sides.</summary>
public sealed class SprintDancingZombie : DancingZombie
{
    public override bool IsSprintZombie => true;

    protected override EnemyType Kind => EnemyType.冲锋舞王僵尸;

    protected override int maxSummon => 1;

    protected override void SummonFourZombie()
    {
        SummonAZombie(1, 0);
        SummonAZombie(-1, 0);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // On an edge lane the three dancers of the missing side are dropped, so 2 + 3 = 5
            // appear.
            if (HasLane(side))
            {
                SummonAZombie(0, side);
                SummonAZombie(1, side);
                SummonAZombie(-1, side);
            }
        }
    }

    protected override void DeathLanguage() => this.SplitInto(EnemyType.舞王僵尸, EnemyType.舞帝僵尸);
}
