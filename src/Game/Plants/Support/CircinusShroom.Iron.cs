/*
 * Decides whether iron is worth pulling, moves it onto the carts and lets it go again. IdleUpdate
 * asks IsIronNear first and calls CatchIron only on a yes; ClearIronList empties the carts after
 * digestion and on reset. Worn pieces sit in ironList and field obstacles in ironObstacleList, and
 * the sum of both counts is at once the load, the index of the next free cart and the base for
 * digestion time and stars.
 */
namespace Starbloom.Plants;

// Finding iron, taking it and holding it on the carts.
public sealed partial class CircinusShroom
{
    private const float PullSeconds = 1;
    private const float CargoScale = 0.55f;

    public int maxMagnetIronNum = 3;

    private readonly List<EnemyTool> ironList = [];
    private readonly List<Obstacle> ironObstacleList = [];

    private int curMagetIronNum => ironList.Count + ironObstacleList.Count;

    private bool HasRoom => curMagetIronNum < maxMagnetIronNum;

    /// <summary>An obstacle alone does not rouse it: some enemy must be on the field.</summary>
    private bool IsIronNear()
    {
        foreach (Enemy enemy in EnemyManager.Instance.readEnemyList)
        {
            if (IsZombieHaveIronHelmet(enemy) || IsZombieHaveIronShield(enemy) || IsZombieHaveIronTool(enemy))
            {
                return true;
            }
        }

        return EnemyManager.Instance.isHaveZombie && IsHaveIronObstacel();
    }

    private bool IsInReach(Component thing) => Vector2.Distance(thing.Position, Position) < wideDetectDis;

    private bool IsZombieHaveIronHelmet(Enemy enemy) =>
        enemy is { isHaveHelmetArmor: true, helmetArmor.isToolIron: true } && IsInReach(enemy);

    private bool IsZombieHaveIronShield(Enemy enemy) =>
        enemy is { isHaveShieldArmor: true, shieldArmor.isToolIron: true } && IsInReach(enemy);

    private bool IsZombieHaveIronTool(Enemy enemy) =>
        enemy is { isHaveOtherTool: true, otherTool.isToolIron: true } && IsInReach(enemy);

    private bool IsHaveIronObstacel()
    {
        foreach (Obstacle obstacle in ToolManager.Ins.readEnemyObstacleList)
        {
            if (obstacle.isIron && IsInReach(obstacle))
            {
                return true;
            }
        }

        return false;
    }

    private void CatchIron()
    {
        // Pieces are only chosen in the first loop and stripped afterwards, so losing armour
        // cannot disturb readEnemyList while it is being walked.
        List<Enemy> helmets = [], shields = [], tools = [];
        int taken = 0;
        foreach (Enemy enemy in EnemyManager.Instance.readEnemyList)
        {
            Take(helmets, enemy, IsZombieHaveIronHelmet);
            Take(shields, enemy, IsZombieHaveIronShield);
            Take(tools, enemy, IsZombieHaveIronTool);
        }

        // The carts are loaded with every helmet first, then the shields, then the tools.
        helmets.ForEach(enemy => AddIronList(enemy.helmetArmor!, enemy.LostHelmetArmor));
        shields.ForEach(enemy => AddIronList(enemy.shieldArmor!, enemy.LostShieldArmor));
        tools.ForEach(enemy => AddIronList(enemy.otherTool!, enemy.LostOtherTool));

        // The array copy keeps the loop valid if moving an obstacle changes the list. Obstacles
        // get only the room that worn pieces left.
        foreach (Obstacle obstacle in ToolManager.Ins.readEnemyObstacleList.ToArray())
        {
            if (HasRoom && obstacle.isIron)
            {
                AddIronObstacle(obstacle);
            }
        }

        void Take(List<Enemy> pieces, Enemy enemy, Func<Enemy, bool> carries)
        {
            // HasRoom would not do here, since ironList is still unfilled while choosing. With a
            // limit of 3, a first enemy with helmet and shield uses two places, a second with a
            // helmet takes the last, and later pieces are passed over.
            if (taken < maxMagnetIronNum && carries(enemy))
            {
                pieces.Add(enemy);
                taken++;
            }
        }
    }

    private void AddIronList(EnemyTool worn, Action lose)
    {
        // A pooled piece of the same type makes the flight, and lose comes last because the move
        // still reads the worn one.
        EnemyTool copy = PoolManager.Ins.GetObj<EnemyTool>(ToolManager.Ins.GetZombieToolObjByType(worn.zombieToolType)!);
        copy.MoveFromZombieToPlant(worn, LoadNextCart(copy.Node), PullSeconds, IronOrder);
        ironList.Add(copy);
        lose();
    }

    private void AddIronObstacle(Obstacle obstacle)
    {
        // Unlike worn pieces, the obstacle itself travels, with no copy.
        obstacle.MoveToPlant(obstacle, LoadNextCart(obstacle.Node), PullSeconds, IronOrder);
        ironObstacleList.Add(obstacle);
    }

    /// <summary>Hangs the cargo on the first free cart and answers where that is.</summary>
    private Vector2 LoadNextCart(Node cargo)
    {
        // The index is the count before this piece is added, so callers must load first and add to
        // their list after. maxMagnetIronNum must not exceed the number of carts, or this runs
        // past the array.
        Node car = carList[curMagetIronNum].Node;
        cargo.SetParent(car);
        cargo.ScaleTo(CargoScale, PullSeconds);
        return car.Position;
    }

    private void ClearIronList()
    {
        foreach (EnemyTool iron in ironList)
        {
            iron.SelfDestroy();
            // Loading shrank the piece to CargoScale, so its full size is put back here for its
            // next use.
            iron.Node.Scale = Vector2.One;
        }

        foreach (Obstacle obstacle in ironObstacleList)
        {
            obstacle.SelfDestroy();
            obstacle.Node.Scale = Vector2.One;
        }

        ironList.Clear();
        ironObstacleList.Clear();
    }
}
