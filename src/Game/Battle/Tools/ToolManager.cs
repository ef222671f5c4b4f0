/*
 * Registers the field's carts by lane and its obstacles by side, and creates both from pooled
 * templates. Obstacles live in two lists, hostile and charmed, and ObstaclesOf picks one by the
 * isCharm flag. The placing methods differ in what they do with an occupied cell, but all end in
 * CreateObstacle. The range queries hand the scanning to TargetSearch.
 */
namespace Starbloom.Battle;

/// <summary>Keeps what else stands on the field: lawn carts, obstacles, balloons and space tears.</summary>
public sealed partial class ToolManager : Singleton<ToolManager>
{
    public readonly List<Obstacle> enemyObstacleList = [];
    public readonly List<Obstacle> charmObstacleList = [];
    public readonly List<Balloon> balloonList = [];
    public readonly List<TearSpaceEft> tearSpaceList = [];

    /// <summary>By lane; a lane whose cart has run holds none.</summary>
    private readonly List<Cart?> cartList = [];

    public ListView<Cart?> readCartList => cartList;

    public ListView<Obstacle> readEnemyObstacleList => enemyObstacleList;

    public override void InitMgr()
    {
        cartList.Clear();
        enemyObstacleList.Clear();
        charmObstacleList.Clear();
        balloonList.Clear();
        tearSpaceList.Clear();
    }

    /// <summary>
    /// Adds carts in lane order, because a cart's index in the list is its lane.
    /// </summary>
    public void InitCart()
    {
        cartList.Clear();
        for (int lane = 0; lane < CellManager.Instance.line; lane++)
        {
            Cart cart = PoolManager.Ins.GetObj<Cart>(GameConf.Instance.grassCart);
            cart.InitCart(lane);
            cartList.Add(cart);
        }
    }

    /// <summary>
    /// Null means either that the lane's cart has started or that no cart was made for it.
    /// </summary>
    public Cart? CartOf(int lane) => lane < cartList.Count ? cartList[lane] : null;

    /// <summary>
    /// Overwrites the slot instead of removing it, since a removal would shift the carts of later
    /// lanes to wrong indices.
    /// </summary>
    public void ClearCart(int lane) => cartList[lane] = null;

    /// <summary>
    /// Searches both sides, so a charmed obstacle blocks a cell for hostile ones and the other way
    /// round.
    /// </summary>
    public Obstacle? ObstacleInCell(Cell cell) =>
        enemyObstacleList.Concat(charmObstacleList).FirstOrDefault(obstacle => obstacle.currentCell == cell);

    public bool CanPlaceObstacle(Cell cell) => ObstacleInCell(cell) == null;

    /// <summary>Places an obstacle, unless the cell is missing or holds one already.</summary>
    public Obstacle? TryCreateObstacleInCell(ObstacleType type, Cell? cell, bool isCharm) =>
        cell != null && CanPlaceObstacle(cell) ? CreateObstacle(type, cell, isCharm) : null;

    public Obstacle? TryPlaceObstacleOnCell(ObstacleType type, Cell? cell, bool isPlant) =>
        TryCreateObstacleInCell(type, cell, isPlant);

    /// <summary>Places an obstacle whatever stands on the cell, breaking those of its own kind and side there.</summary>
    public Obstacle CreateObstacleInCellIgnoreOrigin(ObstacleType type, Cell cell, bool isCharm)
    {
        // FindAll makes a separate list, so Die may take obstacles out of the live one during the
        // loop.
        ObstaclesOf(isCharm).FindAll(old => old.currentCell == cell && old.obstacleType == type).ForEach(old => old.Die());
        return CreateObstacle(type, cell, isCharm);
    }

    public void CreateRandomObstacle(Cell cell, bool isCharm)
    {
        Template template = Rng.Rules.Pick(ToolConf.Instance.allObstacleArray);
        // Does nothing on an occupied cell, while the particle below plays either way.
        TryCreateObstacleInCell(template.Prototype.Get<Obstacle>()!.obstacleType, cell, isCharm);
        ParticleEft.Play(EffectConf.Instance.darkGreenAirParticle, cell.position);
    }

    public void AddObstacle(Obstacle obstacle)
    {
        // Removing first keeps an obstacle from being listed twice when it is added again.
        RemoveObstacle(obstacle);
        ObstaclesOf(obstacle.isCharm).Add(obstacle);
    }

    /// <summary>
    /// Looks only in the list that isCharm points to now, so the flag must not change between
    /// adding and removing.
    /// </summary>
    public void RemoveObstacle(Obstacle obstacle) => ObstaclesOf(obstacle.isCharm).Remove(obstacle);

    /// <summary>
    /// A charmed enemy looks only to the right, so the left side of the reach is 0.
    /// GetCharmObstacleByZombie is the mirror image.
    /// </summary>
    public Obstacle? GetZombieObstacleByCharmZombie(int lane, Vector2 position, float detectDistance) =>
        enemyObstacleList.NearestIn(lane, Reach.Around(position, 0, detectDistance), static _ => true);

    public Obstacle? GetCharmObstacleByZombie(int lane, Vector2 position, float detectDistance) =>
        charmObstacleList.NearestIn(lane, Reach.Around(position, detectDistance, 0), static _ => true);

    public List<Obstacle> GetNormalZombieObstacleListByAttackRange(int lane, Vector2 position, float left, float right) =>
        enemyObstacleList.AllIn(lane, FromLeftEdge(position, left, right), static _ => true);

    public List<Obstacle> GetCharmZombieObstacleListByAttackRange(int lane, Vector2 position, float left, float right) =>
        charmObstacleList.AllIn(lane, FromLeftEdge(position, left, right), static _ => true);

    /// <summary>Hits every hostile obstacle whose cell passes the test.</summary>
    public void DamageEnemyObstacles(int damagePoint, Predicate<Cell> isHit) => enemyObstacleList
        .FindAll(obstacle => isHit(obstacle.currentCell))
        .ForEach(obstacle => obstacle.TakeDamage(damagePoint, DamageType.常规伤害));

    /// <summary>
    /// Puts the lower bound one float step below the left edge, so an obstacle standing exactly on
    /// that edge lies above the bound.
    /// </summary>
    private static Reach FromLeftEdge(Vector2 position, float left, float right) =>
        new(position.X, MathF.BitDecrement(position.X - left), position.X + right);

    private List<Obstacle> ObstaclesOf(bool isCharm) => isCharm ? charmObstacleList : enemyObstacleList;

    private Obstacle CreateObstacle(ObstacleType type, Cell cell, bool isCharm)
    {
        Obstacle obstacle = PoolManager.Ins.GetObj<Obstacle>(GetZombieObstacleObjByType(type)!);
        obstacle.InitObstacle(cell, isCharm);
        return obstacle;
    }
}
