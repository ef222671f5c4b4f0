/*
 * Opens box and imitator plants in a headless battle and checks what stands on the field
 * afterwards. LoadedDraw fixes the outcome by cutting a shared configuration list down to one
 * item, and Open then calls Create so that the result comes at once. The lists belong to
 * singletons that outlive a test, so each LoadedDraw sits in a using declaration whose end
 * restores the full list. The odds of an imitator stay random, so tests that need a plant from it
 * repeat the attempt.
 */
namespace Starbloom.Game.Tests;

/// <summary>The random boxes and the imitators.</summary>
public sealed class SurpriseTests
{
    [Theory]
    [InlineData(PlantType.随机盒子, MapType.五路黑夜, null)]
    [InlineData(PlantType.随机盒子, MapType.六路泳池, PlantType.双鱼莲叶)]
    [InlineData(PlantType.随星盒子, MapType.六路泳池, PlantType.舰莲双鱼)]
    [InlineData(PlantType.星辰模仿者, MapType.五路黑夜, PlantType.南冕星盆)]
    public void WhateverComesOutLeavesTheSlotsConsistent(PlantType maker, MapType map, PlantType? carrier)
    {
        using var battle = new TestBattle(map);
        // The loop walks a copy, because LoadedDraw empties and refills this same list during each
        // pass, which would break a live enumeration.
        foreach (PlantItem item in PlantConf.Instance.allPlantItemList.ToArray())
        {
            using var draw = new LoadedDraw<PlantItem>(PlantConf.Instance.allPlantItemList, item);
            foreach (int column in (int[])[0, 7, 8])
            {
                if (carrier is { } kind)
                {
                    // For 舰莲双鱼 the tested columns 0, 7 and 8 become 0, 5 and 6, while the 巨爵南瓜
                    // below keeps the tested column.
                    battle.Plant(kind, kind == PlantType.舰莲双鱼 ? Math.Max(column - 2, 0) : column);
                    battle.Plant(PlantType.巨爵南瓜, column);
                }

                // An imitator that fails is tried again.
                do
                {
                    // Clearing enemies at the top of each pass makes the loop condition judge the
                    // latest attempt alone.
                    battle.Enemies.ToList().ForEach(enemy => enemy.PushSelfToPool());
                    Open(battle.Plant(maker, carrier == PlantType.舰莲双鱼 ? Math.Max(column, 1) : column));
                }
                while (battle.Enemies.Count > 0);

                AssertSlotsMatchPlants(battle);
                battle.Run(0.5f);
                AssertSlotsMatchPlants(battle);
                battle.Clear();
                Assert.DoesNotContain(CellManager.Instance.readCellList, cell => cell.IsHavePlant());
            }
        }
    }

    [Fact]
    public void EveryZombieCanComeOutOfTheImitatorOnLandAndWater()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        EnemyConf.Instance.LoadEnemyGroup();
        foreach (EnemyItem item in EnemyConf.Instance.allEnemyItemList.ToArray())
        {
            using var draw = new LoadedDraw<EnemyItem>(EnemyConf.Instance.allEnemyItemList, item);
            foreach (int lane in (int[])[0, 1, 2, 3])
            {
                Open(battle.Plant(PlantType.僵尸模仿者, 6, lane, grade: 3));
            }

            // A zombie may come out on either side, so both lists are added up to match the four
            // openings.
            Assert.Equal(4, battle.Enemies.Count + battle.Charmed.Count);
            battle.Run(2);
            battle.Clear();
        }
    }

    [Theory]
    [InlineData(PlantType.随机盒子, false, 3)]
    [InlineData(PlantType.星辰模仿者, true, 1)]
    public void OnlyABoxPassesOnItsGradeAndKeepsAMushroomAwake(PlantType maker, bool isAsleep, int grade)
    {
        using var battle = new TestBattle(MapType.五路白昼);
        using var draw = new LoadedDraw<PlantItem>(PlantConf.Instance.allPlantItemList, PlantConf.Instance.ursaMinorShroom);
        // An imitator can leave a zombie instead of a plant, hence the repeat until one stands.
        while (battle.Plants.Count == 0)
        {
            Open(battle.Plant(maker, grade: 3));
        }

        Assert.Equal((isAsleep, grade), (battle.Plants[0].isSleep, battle.Plants[0].Grade));
    }

    [Fact]
    public void ABoxThatComesOutOfItselfOpensAgain()
    {
        using var battle = new TestBattle();
        using var draw = new LoadedDraw<PlantItem>(PlantConf.Instance.allPlantItemList, PlantConf.Instance.randomBox);
        // The box is left to open by itself within 3 seconds, and so is the box that comes out of
        // it; grade 2 must survive both steps.
        battle.RunUntilGone(battle.Plant(PlantType.随机盒子, grade: 2), 3);
        battle.RunUntilGone(battle.Plants.Single(), 3);
        Assert.Equal(2, battle.Plants.Single().Grade);
    }

    [Fact]
    public void TheStarBoxPaysForEveryGradeBelowItsOwn()
    {
        using var battle = new TestBattle();
        using var draw = new LoadedDraw<PlantItem>(PlantConf.Instance.allPlantItemList, PlantConf.Instance.peaShooter);
        for (int i = 0; i < 20; i++)
        {
            // Twenty boxes get twenty different cells: i = 7 gives column 1, lane 2.
            Open(battle.Plant(PlantType.随星盒子, i / 5, i % 5, grade: 2));
        }

        battle.Run(4);
        Assert.Equal([1, 2, 3], battle.Plants.Select(plant => plant.Grade).Distinct().Order());
        // The box has grade 2, so only plants of grade 1 earn anything: six of them must bring
        // exactly 900.
        Assert.Equal(150 * battle.Plants.Count(plant => plant.Grade == 1), battle.Starlight);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(3, 70)]
    public void TheImitatorsOddsRiseWithItsGrade(int grade, int percent)
    {
        using var battle = new TestBattle();
        using var draw = new LoadedDraw<PlantItem>(PlantConf.Instance.allPlantItemList, PlantConf.Instance.peaShooter);
        int successes = 0;
        for (int i = 0; i < 400; i++)
        {
            Open(battle.Plant(PlantType.星辰模仿者, grade: grade));
            successes += battle.Plants.Count;
            battle.Clear();
        }

        // With 400 attempts, dividing by 4 gives a percentage: 212 successes give 53. At even odds
        // one standard deviation is 2.5 points, so a margin of 8 rarely fails by chance.
        Assert.InRange(successes / 4, percent - 8, percent + 8);
    }

    /// <summary>
    /// A plant of neither type fails both casts and is left alone.
    /// </summary>
    private static void Open(Plant plant)
    {
        (plant as RandomBox)?.Create();
        (plant as StarsImitator)?.Create();
    }

    /// <summary>Every slot holds a plant in play, and every plant that does not roll or leap is in a slot of its cell.</summary>
    private static void AssertSlotsMatchPlants(TestBattle battle)
    {
        PlantCellType[] slots = Enum.GetValues<PlantCellType>();
        foreach (Cell cell in CellManager.Instance.readCellList)
        {
            // An empty slot yields null, which does not equal false, so only a plant that is
            // present but out of play fails.
            Assert.DoesNotContain(slots, slot => cell[slot]?.IsOnBattlefield() == false);
        }

        Assert.DoesNotContain(battle.Plants, plant => !plant.IsAlive || !(plant is NutBowling || plant.IsSeated));
    }

    /// <summary>Leaves one item in a list for a while, so that every draw from it gives that item.</summary>
    private sealed class LoadedDraw<T> : IDisposable
    {
        private readonly List<T> list;
        private readonly T[] items;

        public LoadedDraw(List<T> list, T item)
        {
            this.list = list;
            // The copy must be taken before Clear, or there would be nothing to restore.
            items = [.. list];
            list.Clear();
            list.Add(item);
        }

        public void Dispose()
        {
            // Clearing first keeps the loaded item from appearing twice after the restore.
            list.Clear();
            list.AddRange(items);
        }
    }
}
