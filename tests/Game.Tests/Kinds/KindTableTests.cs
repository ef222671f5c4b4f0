/*
 * Gathers the rows of the IKindRows classes by reflection and runs them as xUnit theories, one
 * case per kind name. A test gets only the name, looks its row up in the shared dictionary and
 * opens a battle of its own on the row's map. The theories fed by EnemyKinds may cast to EnemyRow
 * or Enemy, because that list is filtered by row type. The last test compares the game's own lists
 * of kinds with the names of the rows.
 */
namespace Starbloom.Game.Tests;

/// <summary>Puts every kind into a real battle. The rows are in the groups' own files beside this one.</summary>
public sealed class KindTableTests
{
    /// <summary>
    /// An IKindRows class needs a public parameterless constructor to be created here. Names must
    /// be unique across the groups: ToDictionary throws on a duplicate, and then no test of this
    /// class can run.
    /// </summary>
    private static readonly Dictionary<string, KindRow> Rows = typeof(IKindRows).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IKindRows)))
        .SelectMany(type => ((IKindRows)Activator.CreateInstance(type)!).Rows)
        .ToDictionary(row => row.Name);

    public static TheoryData<string> AllKinds => [.. Rows.Keys];

    public static TheoryData<string> EnemyKinds => [.. Rows.Values.OfType<EnemyRow>().Select(row => row.Name)];

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void DoesItsJobNewAndAgainFromThePool(string kind)
    {
        KindRow row = Rows[kind];
        using var battle = new TestBattle(row.Map);
        for (int life = 0; life < 2; life++)
        {
            Entity entity = row.Enter(battle);
            Assert.True(life == 0 || entity.Node.Life > 0, "The second one must come from the pool.");
            row.DoJob(battle, entity);
            battle.AssertTidy();
            battle.Clear();
            // Running on after the clear lets late effects of the life just ended show up before
            // the second tidy check.
            battle.Run(4);
            battle.AssertTidy();
            battle.Clear();
        }
    }

    [Theory]
    [MemberData(nameof(EnemyKinds))]
    public void UnopposedAnEnemyReachesTheHouseOrLeaves(string kind)
    {
        var row = (EnemyRow)Rows[kind];
        using var battle = new TestBattle(row.Map);
        Entity enemy = row.Enter(battle);
        int life = enemy.Node.Life;
        float x = enemy.Position.X;
        battle.RunUntil(IsGone, 150);

        // The exit is inferred from what is left behind. A missing cart or a settled game means
        // the house, and this is tested first; otherwise the last x decides between the right edge
        // and a blast.
        Exit seen = ToolManager.Ins.CartOf(row.Lane) == null || GameEntry.Instance.isGameSettlement ? Exit.House
            : x > Enemy.mostRightX ? Exit.RightEdge : Exit.OwnBlast;
        Assert.True(row.Unopposed.HasFlag(seen), $"{seen} at x = {x}");

        // A changed Life means that the node has left this life, so x keeps the value of the check
        // before.
        bool IsGone()
        {
            if (enemy.Node.Life != life)
            {
                return true;
            }

            x = enemy.Position.X;
            return GameEntry.Instance.isGameSettlement;
        }
    }

    [Theory]
    [MemberData(nameof(EnemyKinds))]
    public void AnEnemyCanBeKilled(string kind)
    {
        using var battle = new TestBattle(Rows[kind].Map);
        Entity enemy = Rows[kind].Enter(battle);
        int life = enemy.Node.Life;
        // At most 200 hits of 90, or 18,000 damage over 10 seconds. An enemy that leaves with
        // health to spare fails the assertion below.
        for (int hits = 0; hits < 200 && enemy.Node.Life == life && enemy.currentHP > 0; hits++)
        {
            enemy.TakeDamage(90, DamageType.常规伤害);
            battle.Run(0.05f);
        }

        Assert.True(enemy.currentHP <= 0);
        battle.RunUntil(() => enemy.Node.Life != life, 6);
        battle.AssertTidy();
    }

    [Theory]
    [MemberData(nameof(EnemyKinds))]
    public void ACharmedEnemyChangesSides(string kind)
    {
        var row = (EnemyRow)Rows[kind];
        using var battle = new TestBattle(row.Map);
        Enemy enemy = battle.Spawn(row.Type, 3, row.Lane, charmed: true);
        Assert.Equal(enemy.CanBeCharm, enemy.IsInCharmZombieList());
        if (enemy.CanBeCharm && row.FightsWhenCharmed)
        {
            Enemy[] dummies = [battle.Dummy(5, row.Lane), battle.Dummy(8, row.Lane)];
            battle.RunUntil(() => dummies.Any(dummy => dummy.currentHP < dummy.maxHP || !dummy.IsAlive), 70);
        }
    }

    [Fact]
    public void EveryListedKindHasARow()
    {
        using var battle = new TestBattle();
        IEnumerable<string> listed = PlantConf.Instance.allPlantItemList.Select(item => $"{item.plantType}")
            .Concat(EnemyConf.Instance.allEnemyItemList.Select(item => $"{item.enemyType}"));
        // Only missing rows fail. A row with a skin is named like "平方射手 in skin 0", so it does not
        // count as the plain kind's row.
        Assert.Empty(listed.Except(Rows.Keys));
    }
}
