/*
 * Puts two heirs where a sprinter dies, each with its own puff, in the same lane and with the same
 * charm.
 */
namespace Starbloom.Enemies;

/// <summary>The last act of a sprint kind: two ordinary zombies take its place.</summary>
public static class SprintSplit
{
    private const float Scatter = 0.5f;

    public static void SplitInto(this Enemy sprinter, EnemyType red, EnemyType blue)
    {
        Leave(sprinter, red, EffectConf.Instance.redAirParticle);
        Leave(sprinter, blue, EffectConf.Instance.blueAirParticle);
    }

    private static void Leave(Enemy sprinter, EnemyType heir, Template puff)
    {
        // Each heir rolls its own x offset, so from x = 4 they land anywhere between 3.5 and 4.5.
        Vector2 spot = sprinter.Position + new Vector2(Rng.Rules.Range(-Scatter, Scatter), 0);
        EnemyManager.Instance.CreateEnemy(heir, sprinter.lineNum, spot, sprinter.isBeCharm);
        ParticleEft.Play(puff, spot);
    }
}
