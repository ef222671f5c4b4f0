/*
 * Turns the perish car into a summoner: the mark hook is emptied, and a squashed plant yields
 * perish zombies in the car's lane. Death runs the inherited effects, then adds its own burst.
 */
namespace Starbloom.Enemies;

/// <summary>Leaves no marks, but raises perish zombies from every plant it crushes.</summary>
public sealed class RedPerishCarZombie : PerishCarZombie
{
    private const float RiseSpread = 0.1f;

    protected override EnemyType Kind => EnemyType.驰灭车僵尸;

    protected override void ExtraEventWhenStrikePlant()
    {
    }

    protected override void EventWhenSquishPlant(Vector2 plantPosition)
    {
        // The chance is drawn once, in the initialiser, so the count of one or two is fixed before
        // the loop runs.
        for (int left = Chance.Even() ? 1 : 2; left > 0; left--)
        {
            Vector2 position = plantPosition + new Vector2(Rng.Rules.Range(-RiseSpread, RiseSpread), 0);
            CreateExplosionAirMass(EnemyManager.Instance.CreateEnemy(EnemyType.湮灭僵尸, lineNum, position).Position);
        }
    }

    protected override void DeathLanguage()
    {
        base.DeathLanguage();
        Burst(GameConf.Instance.redPerishCarBoomEft);
    }
}
