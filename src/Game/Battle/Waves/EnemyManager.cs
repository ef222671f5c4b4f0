/*
 * Keeps three lists of enemies: hostile, charmed, and the idle ones shown before a battle. Enemies
 * come from the pool by kind, and are then either set up in a lane by CreateEnemy or placed idle
 * by CreateZombieIdle, which Started runs over the kinds in arrange. AddZombie and RemoveZombie
 * maintain the two battle lists. The health bar setting is applied when an enemy is added and
 * again whenever OnEnableHPBar arrives. The kinds in arrange must be filled in before Started, or
 * no idle enemy appears.
 */
namespace Starbloom.Battle;

/// <summary>Keeps the enemies in play, hostile and charmed, and sends them in waves.</summary>
public sealed partial class EnemyManager : SingletonMono<EnemyManager>
{
    /// <summary>The sorting orders that one enemy may use before the next one begins.</summary>
    public const int OrdersPerEnemy = 30;

    private const int OrderLimit = 480;

    public readonly StageEnemyArrange arrange = new();
    public readonly List<Enemy> enemyList = [];
    public readonly List<Enemy> charmEnemyList = [];

    /// <summary>The enemies on show before the battle; no query finds them.</summary>
    public readonly List<Enemy> zombieIdleList = [];

    private int currentOrderNum;

    public ListView<Enemy> readEnemyList => enemyList;

    public Node rootObj => field ??= Node.Create("敌人根节点", Node);

    /// <summary>The sorting offset of the next enemy.</summary>
    public int CurrentOrderNum
    {
        get => currentOrderNum;
        // A caller that advances by OrdersPerEnemy gets 16 offsets, 0 to 450; the next step, 480,
        // reaches the limit and starts again at 0.
        set => currentOrderNum = value >= OrderLimit ? 0 : value;
    }

    /// <summary>
    /// Charmed and idle enemies do not count here.
    /// </summary>
    public bool isHaveZombie => enemyList.Count > 0;

    /// <summary>Puts an enemy into the lane at the position's x.</summary>
    public Enemy CreateEnemy(EnemyType type, int lane, Vector2 position, bool isCharm = false)
    {
        Enemy enemy = TakeEnemy(type);
        enemy.InitEnemy(lane, position);
        if (isCharm)
        {
            enemy.TranslationToCharmState();
        }

        return enemy;
    }

    /// <summary>An enemy from the pool that is not in play yet.</summary>
    public static Enemy TakeEnemy(EnemyType type) => PoolManager.Ins.GetObj<Enemy>(GetEnemyItemByType(type)!.enemyTemplate);

    public void CreateAZombieForPerWave(EnemyType type, int lane) =>
        CreateEnemy(type, lane, new Vector2(MapManager.Instance.GetPosXForCreateZombie(), 0));

    public void AddZombie(Enemy enemy)
    {
        (enemy.isBeCharm ? charmEnemyList : enemyList).Add(enemy);
        if (SaveManager.Ins.GameData.isShowHealth)
        {
            enemy.AddHPBar();
        }
    }

    public void RemoveZombie(Enemy enemy)
    {
        // Trying both lists makes this work even if isBeCharm has changed since the enemy was
        // added; removing an absent enemy does nothing.
        enemyList.Remove(enemy);
        charmEnemyList.Remove(enemy);
    }

    public void CreateZombieIdle()
    {
        MapManager map = MapManager.Instance;
        foreach (EnemyType type in arrange.enemyTypeList)
        {
            Enemy enemy = TakeEnemy(type);
            enemy.Node.SetParent(rootObj);
            enemy.Position = new Vector2(map.GetPosXForCreateZombie(), map.GetPosYForCreateZombie());
            enemy.TranslationToIdleState();
            zombieIdleList.Add(enemy);
        }

        SortZombieIdleListSortingOrder();
    }

    public void ClearZombieIdle()
    {
        // PushSelfToPool must not change this list, since ForEach throws if the list is modified
        // while it runs.
        zombieIdleList.ForEach(enemy => enemy.PushSelfToPool());
        zombieIdleList.Clear();
    }

    public void ClearAllZombieList()
    {
        enemyList.Clear();
        charmEnemyList.Clear();
        ClearZombieIdle();
    }

    protected override void Started() => CreateZombieIdle();

    protected override void Activated() => EventMgr.AddListener<OnEnableHPBar>(RefreshEnemyHPBar);

    protected override void Deactivated() => EventMgr.RemoveListener<OnEnableHPBar>(RefreshEnemyHPBar);

    private void SortZombieIdleListSortingOrder()
    {
        // Sorts by descending Y, so enemies at Y 3 and Y 1 get the offsets 0 and 30. Enemies at
        // equal Y may come out in either order.
        zombieIdleList.Sort((a, b) => b.Position.Y.CompareTo(a.Position.Y));
        for (int i = 0; i < zombieIdleList.Count; i++)
        {
            zombieIdleList[i].SetSrArraySortByAddNum(i * OrdersPerEnemy);
        }
    }

    private void RefreshEnemyHPBar(OnEnableHPBar change)
    {
        foreach (Enemy enemy in enemyList.Concat(charmEnemyList))
        {
            enemy.ShowHPBar(SaveManager.Ins.GameData.isShowHealth);
        }
    }
}
