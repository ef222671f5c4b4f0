namespace Starbloom.Enemies;

// A blast or a battering blow lands on many targets at once.
public abstract partial class Enemy
{
    /// <summary>The obstacles in play on the other side.</summary>
    protected List<Obstacle> OpposingObstacles =>
        isBeCharm ? ToolManager.Ins.enemyObstacleList : ToolManager.Ins.charmObstacleList;

    /// <summary>
    /// Hurts what the blows reach on the other side: the plants (only a hostile enemy's blow has plants to reach), then the
    /// enemies, then the obstacles. All are gathered before the first is hurt, since a hit may end a target, or this enemy,
    /// and so change the lists.
    /// </summary>
    protected void StrikeOtherSide(Blow<Plant>? plants, Blow<Enemy>? zombies, Blow<Obstacle>? obstacles = null)
    {
        List<Plant> struckPlants = isBeCharm ? [] : Gather(plants);
        List<Enemy> struckZombies = Gather(zombies);
        List<Obstacle> struckObstacles = Gather(obstacles);
        Land(plants, struckPlants);
        Land(zombies, struckZombies);
        Land(obstacles, struckObstacles);
    }

    private static List<T> Gather<T>(Blow<T>? blow) => blow?.Gather() ?? [];

    private static void Land<T>(Blow<T>? blow, List<T> struck)
    {
        if (blow is { } landing)
        {
            struck.ForEach(landing.Hurt);
        }
    }
}
