/*
 * Gives the football zombie a throw of two balls at once and ends its life through SprintSplit.
 */
namespace Starbloom.Enemies;

/// <summary>The sprinting football zombie, which throws a ball of each colour.</summary>
public sealed class SprintFootballZombie : FootballZombie
{
    public override bool IsSprintZombie => true;

    protected override EnemyType Kind => EnemyType.冲锋橄榄球僵尸;

    protected override Template FallHelmet => EffectConf.Instance.fallSprintFootballhead;

    protected override void ThrowFootball()
    {
        // Both balls get the same bounce count but opposite rise values, 1 and -1.
        Throw(BulletType.橄榄球子弹, FewBounces, rise: 1);
        Throw(BulletType.蓝橄球子弹, FewBounces, rise: -1);
    }

    protected override void DeathLanguage() => this.SplitInto(EnemyType.橄榄球僵尸, EnemyType.蓝橄球僵尸);
}
