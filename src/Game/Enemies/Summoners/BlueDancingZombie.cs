/*
 * Keeps the dancer's timing and replaces its formation and effects.
 */
namespace Starbloom.Enemies;

/// <summary>A dancer whose troupe appears at its four corners.</summary>
public sealed class BlueDancingZombie : DancingZombie
{
    protected override EnemyType Kind => EnemyType.舞帝僵尸;

    protected override Template FallHand => EffectConf.Instance.blueDancingZombieFallHand;

    protected override Template SummonAir => EffectConf.Instance.blueAirParticle;

    protected override void SummonFourZombie()
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // A missing lane falls back to the dancer's own, so four still appear: with nothing at
            // -1, the pairs stand at 0 and 1.
            int lanesUp = HasLane(side) ? side : 0;
            SummonAZombie(-1, lanesUp);
            SummonAZombie(1, lanesUp);
        }
    }
}
