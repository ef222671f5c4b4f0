using Starbloom.Editor;
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

/// <summary>
/// A real headless battle, already in play, with no starlight falling and no waves unless it is given budgets.
/// Disposing it fails the test if an error was logged.
/// </summary>
public sealed class TestBattle : IDisposable
{
    private static readonly ContentStore Content = GameContent.Open();

    /// <param name="waves">One budget for each wave.</param>
    /// <param name="kinds">What the waves bring; basic zombies if left out.</param>
    public TestBattle(MapType map = MapType.五路黑夜, int seed = 1, int[]? waves = null, EnemyType[]? kinds = null)
    {
        StageData stage = BattleHost.PlainStage(map);
        stage.enemyTypeList = [.. kinds ?? [.. stage.enemyTypeList]];
        stage.enemyWeightList = [.. waves ?? [.. stage.enemyWeightList]];
        Host = new BattleHost(Content, seed);
        Host.Begin(stage, withWaves: waves != null);
    }

    /// <summary>The stage as it has just loaded, with its preparation still to come. It has no dialog unless given one.</summary>
    public TestBattle(StageData stage, int seed = 1, Action? beforeLoad = null)
    {
        Host = new BattleHost(Content, seed);
        BattleHost.ForgetDialogs();
        beforeLoad?.Invoke();
        Host.Enter(stage);
    }

    public BattleHost Host { get; }

    public List<Plant> Plants => PlantManager.Instance.plantList;

    /// <summary>The hostile enemies.</summary>
    public List<Enemy> Enemies => EnemyManager.Instance.enemyList;

    public List<Enemy> Charmed => EnemyManager.Instance.charmEnemyList;

    public int Starlight => SunManager.Instance.SunPoint;

    public Cell Cell(int column, int lane) => CellManager.Instance.GetCellByPoint(column, lane)!;

    /// <summary>Plants without asking the hand's rules or paying.</summary>
    public Plant Plant(PlantType type, int column = 2, int lane = 2, int grade = 1)
    {
        Plant plant = PlantManager.Instance.CreatePlant(type, Cell(column, lane));
        if (grade > 1)
        {
            plant.RisingStarGrade(grade - 1);
        }

        return plant;
    }

    /// <summary>Puts an enemy on the field; the column may lie between two cells.</summary>
    public Enemy Spawn(EnemyType type = EnemyType.普通僵尸, float column = 8, int lane = 2, bool charmed = false)
    {
        float x = float.Lerp(Cell(0, lane).position.X, Cell(1, lane).position.X, column);
        return EnemyManager.Instance.CreateEnemy(type, lane, new Vector2(x, Cell(0, lane).position.Y), charmed);
    }

    /// <summary>A basic zombie that stands still, never bites and has health to spare, to measure damage on.</summary>
    public Enemy Dummy(float column, int lane = 2, int health = 100_000, bool charmed = false)
    {
        Enemy dummy = Spawn(EnemyType.普通僵尸, column, lane, charmed);
        dummy.maxHP = dummy.currentHP = health;
        dummy.SetAnimSpeedByMoveSpeed(0);
        dummy.isReadyToEat = false;
        return dummy;
    }

    /// <summary>Every active component of that class: bullets, effects, pickups, obstacles.</summary>
    public T[] All<T>()
        where T : class => Host.All<T>();

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Runs until the condition holds and answers the seconds that took; fails the test if they run out.</summary>
    public float RunUntil(
        Func<bool> condition,
        float seconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "")
    {
        double start = Host.App.GameTime;
        Assert.True(Host.RunUntil(condition, seconds), $"Not within {seconds} s: {text}\n{string.Join('\n', Host.Errors)}");
        return (float)(Host.App.GameTime - start);
    }

    /// <summary>Runs until the object has gone back to its pool, even if it was taken out again at once.</summary>
    public float RunUntilGone(Component thing, float seconds)
    {
        int life = thing.Node.Life;
        return RunUntil(() => !thing.Node.IsActive || thing.Node.Life != life, seconds, $"{thing.Node.Name} is gone");
    }

    /// <summary>Returns every plant, enemy and obstacle to its pool.</summary>
    public void Clear()
    {
        Array.ForEach(All<Entity>(), entity => entity.PushSelfToPool());
        Array.ForEach(All<Obstacle>(), obstacle => obstacle.SelfDestroy());
    }

    /// <summary>No bullet stands still, no cell holds a plant that is gone, and no list holds a parked object.</summary>
    public void AssertTidy()
    {
        var bullets = All<Bullet>().Select(bullet => (Bullet: bullet, bullet.Node.Life, bullet.Position)).ToList();
        Run(0.25f);
        Assert.DoesNotContain(bullets, was => was.Bullet.Node.Life == was.Life && was.Bullet.Position == was.Position);

        foreach (Cell cell in CellManager.Instance.readCellList)
        {
            Assert.DoesNotContain(Enum.GetValues<PlantCellType>(), slot => cell[slot]?.IsOnBattlefield() == false);
        }

        Assert.All(Plants.Concat<Entity>(Enemies).Concat(Charmed), entity => Assert.True(entity.IsAlive));
    }

    public void Dispose()
    {
        Host.Dispose();
        Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors.Distinct()));
    }
}
