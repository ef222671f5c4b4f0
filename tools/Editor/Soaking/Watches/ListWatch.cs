/*
 * Scans the components once per inspection and works out from their own state which of them each
 * manager's list should hold. The local Compare then checks each list both ways, for entries that
 * do not belong and for objects that are absent.
 */
using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Plants;

namespace Starbloom.Editor.Soaking;

/// <summary>The managers' lists hold exactly the objects in play, each once.</summary>
internal sealed class ListWatch : IWatch
{
    public void Inspect(BattleHost host, Problems problems)
    {
        Component[] all = host.All<Component>();
        // Judged by state and not by any list, so that the lists can be checked against it.
        Enemy[] fighting = [.. all.OfType<Enemy>().Where(IsFighting)];
        Obstacle[] standing = [.. all.OfType<Obstacle>().Where(obstacle => obstacle.isEnabled)];
        ToolManager tools = ToolManager.Ins;
        Compare("plants", PlantManager.Instance.plantList, all.OfType<Plant>().Where(plant => plant.currentCell != null));
        Compare("enemies", EnemyManager.Instance.enemyList, fighting.Where(enemy => !enemy.isBeCharm));
        Compare("charmed enemies", EnemyManager.Instance.charmEnemyList, fighting.Where(enemy => enemy.isBeCharm));
        Compare("bullets", BulletManager.Instance.Bullets, all.OfType<Bullet>());
        Compare("obstacles", tools.enemyObstacleList, standing.Where(obstacle => !obstacle.isCharm));
        Compare("charmed obstacles", tools.charmObstacleList, standing.Where(obstacle => obstacle.isCharm));
        Compare("tears", tools.tearSpaceList, all.OfType<TearSpaceEft>().Where(tear => !tear.isCharm));
        // The list is compared with its own active, distinct entries, so this finds inactive and
        // doubled balloons but cannot find a missing one.
        Compare("balloons", tools.balloonList, tools.balloonList.Where(balloon => balloon.Node.IsActive).Distinct());
        Compare("perish marks", SpecialEffectManager.Ins.perishMarkList, all.OfType<PerishMark>());
        Compare("fallen cards", CardUIManager.Instance.fallCardList, all.Where(IsFallenCard));

        void Compare(string list, IEnumerable<Component> listed, IEnumerable<Component> inPlay)
        {
            // Starts as everything in play and shrinks as listed things are struck off.
            HashSet<Component> unlisted = [.. inPlay];
            // Remove fails for a thing that is not in play and for a second copy. With A, A, B
            // listed and A, C in play, the second A and B are reported here, and C is left for the
            // loop below.
            foreach (Component stale in listed.Where(thing => !unlisted.Remove(thing)))
            {
                problems.Add($"The list of {list} holds {stale.Node} twice or out of play");
            }

            // Must follow the loop above, since the lazy Where strikes things off only as it is
            // walked.
            foreach (Component missing in unlisted)
            {
                problems.Add($"The list of {list} lacks {missing.Node}");
            }
        }
    }

    private static bool IsFallenCard(Component thing) => thing is Card { cardType: CardType.掉落卡片 };

    /// <summary>
    /// Dying enemies and those in any other state should already be off both enemy lists.
    /// </summary>
    private static bool IsFighting(Enemy enemy) =>
        enemy is { zombieState: ZombieState.移动状态 or ZombieState.啃咬状态, isDying: false };
}
