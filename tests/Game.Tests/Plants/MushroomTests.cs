/*
 * Covers the mushrooms: sleep by day, coffee, reach, charms, healing and blasts. The tests either
 * wait for a plant to act or call its action directly, such as Shoot or DoCharm, when the number
 * of actions matters. Where chance decides, an action is repeated many times and the total is held
 * between wide bounds. Grades are set at planting, and the map decides whether a mushroom is
 * awake.
 */
namespace Starbloom.Game.Tests;

public sealed class MushroomTests
{
    [Theory]
    [InlineData(PlantType.小熊菇)]
    [InlineData(PlantType.大熊菇)]
    [InlineData(PlantType.处女菇)]
    [InlineData(PlantType.武仙冰菇)]
    [InlineData(PlantType.乌鸦菇)]
    public void ByDayAMushroomWaitsForItsCoffee(PlantType kind)
    {
        using var battle = new TestBattle(MapType.五路白昼);
        battle.Plant(kind);
        Enemy dummy = battle.Dummy(3.5f);
        battle.Run(5);
        // A charm counts as an effect beside damage, because one of the kinds turns enemies
        // instead of hurting them.
        Assert.False(dummy.currentHP < dummy.maxHP || dummy.isBeCharm);

        battle.Plant(PlantType.北冕咖啡);
        battle.RunUntil(() => dummy.currentHP < dummy.maxHP || dummy.isBeCharm, 8);
    }

    [Theory]
    [InlineData(PlantType.小熊菇, 4)]
    [InlineData(PlantType.大熊菇, 5)]
    [InlineData(PlantType.天兔菇, 1.5f)]
    public void ASporeShooterHoldsItsFire(PlantType kind, float columnsAhead)
    {
        using var battle = new TestBattle();
        // The plant stands at column 2, so 4 columns ahead puts the dummy at 6, just outside that
        // kind's reach.
        Enemy dummy = battle.Dummy(2 + columnsAhead);
        battle.Plant(kind);
        battle.Run(6);
        Assert.Equal(dummy.maxHP, dummy.currentHP);
    }

    [Fact]
    public void TheFumeHitsAllInReachAndPassesShields()
    {
        using var battle = new TestBattle();
        Plant bear = battle.Plant(PlantType.大熊菇);
        Enemy[] hit = [battle.Dummy(3), battle.Dummy(6), battle.Spawn(EnemyType.铁栅门僵尸, 5)];
        // Each is spared for a reason of its own: behind the plant, too far ahead, in another
        // lane, or charmed.
        Enemy[] spared = [battle.Dummy(1), battle.Dummy(7), battle.Dummy(4, lane: 1), battle.Dummy(4, charmed: true)];
        int shield = hit[2].shieldArmor!.CurrentArmorHP;

        ((ShootPlant)bear).Shoot();

        Assert.All(hit, enemy => Assert.Equal(enemy.maxHP - 20, enemy.currentHP));
        Assert.All(spared, enemy => Assert.Equal(enemy.maxHP, enemy.currentHP));
        // The shield loses the same 20 as the body behind it, so the fume passes through without
        // being weakened.
        Assert.Equal(shield - 20, hit[2].shieldArmor!.CurrentArmorHP);
    }

    [Fact]
    public void TheHerdsmanRaisesANeighbourOrElsePaysTwice()
    {
        using var battle = new TestBattle();
        var herdsman = (BootesShroom)battle.Plant(PlantType.牧夫菇, grade: 3);
        Plant near = battle.Plant(PlantType.小熊菇, 3, 3, grade: 2);
        // Neither may be raised: one is a mushroom two columns away, the other an adjacent plant
        // of another kind.
        Plant[] others = [battle.Plant(PlantType.小熊菇, 4), battle.Plant(PlantType.平方射手, 1)];
        for (int i = 0; i < 10; i++)
        {
            // The grade is read before producing, so the neighbour rises during the fifth call and
            // reads 3 from i = 5 on.
            Assert.Equal(i < 5 ? 2 : 3, near.Grade);
            herdsman.ProduceStarLight();
        }

        battle.Run(2.9f);
        // Ten calls at 15 make 150; the extra 15 is the double pay for the time when no neighbour
        // was left to raise.
        Assert.Equal(11 * 15, battle.Starlight);
        Assert.All(others, plant => Assert.Equal(1, plant.Grade));
        Assert.InRange(battle.RunUntil(() => herdsman.isGrowUp, 135), 105, 130);
    }

    [Fact]
    public void TheLongSnakeSpendsHeadsFromHalfHealthAndGrowsThemBack()
    {
        using var battle = new TestBattle();
        var snake = (LongSnakeShroom)battle.Plant(PlantType.长蛇菇);
        // Leaves the snake one point above half its health, where no head is spent yet.
        snake.LostHP((snake.maxHP / 2) - 1);
        Assert.Equal(9, snake.RemainingHealingCount);

        // Nine of the ten losses are each made good by a head worth 250. The tenth finds none
        // left, so the snake ends 250 below where it began.
        for (int i = 0; i < 10; i++)
        {
            snake.LostHP(250);
        }

        Assert.Equal((0, (snake.maxHP / 2) + 1 - 250), (snake.RemainingHealingCount, snake.currentHP));
        // A higher grade brings three heads at once, and the next one takes about half a minute to
        // grow.
        snake.RisingStarGrade(2);
        Assert.Equal(3, snake.RemainingHealingCount);
        Assert.InRange(battle.RunUntil(() => snake.RemainingHealingCount == 4, 34), 26, 34);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void TheVirginLeavesWhenHerHeartsAreSpent(int grade, int charmed)
    {
        using var battle = new TestBattle();
        Plant virgin = battle.Plant(PlantType.处女菇, grade: grade);
        Enemy[] dummies = [.. Enumerable.Range(0, 4).Select(_ => battle.Dummy(3.5f))];
        battle.RunUntilGone(virgin, 10);
        // Four dummies are more than she has hearts for, so the number charmed equals her hearts:
        // 2 at grade 1 and 3 at grade 2.
        Assert.Equal(charmed, dummies.Count(dummy => dummy.isBeCharm));
    }

    [Theory]
    [InlineData(EnemyType.巨人教授僵尸, 1, 55, 78)]
    [InlineData(EnemyType.巨人教授僵尸, 2, 100, 100)]
    [InlineData(EnemyType.湮灭车僵尸, 1, 100, 100)]
    public void AHeavyEnemyTakesAllTheVirginsHeartsAndYieldsByTheirNumber(EnemyType heavy, int grade, int fewest, int most)
    {
        using var battle = new TestBattle();
        int charmed = 0;
        for (int i = 0; i < 100; i++)
        {
            var virgin = (VirgoShroom)battle.Plant(PlantType.处女菇, grade: grade);
            battle.Spawn(heavy, 3.5f);
            // Called directly, so each of the 100 rounds holds exactly one attempt.
            virgin.DoCharm();
            // The hearts are spent whether or not the charm succeeds.
            Assert.Equal(0, virgin.CurrentMana);
            charmed += battle.Charmed.Count;
            // Every round needs an empty field, otherwise an earlier charmed enemy would be
            // counted again.
            battle.Clear();
        }

        // With 100 rounds the total reads as a percentage: two hearts succeed in roughly two
        // thirds of the tries on the giant, three hearts without fail.
        Assert.InRange(charmed, fewest, most);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void OnlyAThreeStarVirginGrowsAHeartBack(int grade, int hearts)
    {
        using var battle = new TestBattle();
        var virgin = (VirgoShroom)battle.Plant(PlantType.处女菇, grade: grade);
        battle.Dummy(3.5f);
        battle.Run(34);
        // One charm costs a heart. At grade 2 the count stays at 2 of 3, at grade 3 it is back at
        // 3 within the 34 seconds.
        Assert.Equal((1, hearts), (battle.Charmed.Count, virgin.CurrentMana));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void AThreeStarHareShootsTwice(int grade, int spores)
    {
        using var battle = new TestBattle();
        ((ShootPlant)battle.Plant(PlantType.天兔菇, grade: grade)).Shoot();
        // The second spore leaves a moment after the first, so counting at once would miss it.
        battle.Run(0.3f);
        Assert.Equal(spores, battle.All<Bullet>().Length);
    }

    [Theory]
    [InlineData(MapType.五路黑夜, 8)]
    [InlineData(MapType.五路白昼, 9)]
    public void TheLongSnakeAnswersSomeHitsWithPoisonEvenAsleepButHealsOnlyAwake(MapType map, int heads)
    {
        using var battle = new TestBattle(map);
        var snake = (LongSnakeShroom)battle.Plant(PlantType.长蛇菇);
        snake.LostHP((snake.maxHP / 2) - 1);
        (Enemy near, Enemy far) = (battle.Dummy(3, lane: 3), battle.Dummy(4.2f));
        // 200 single points push the snake below half once. Awake, it spends one head, and the 250
        // regained outweigh the remaining hits, so 8 heads are left; asleep, it keeps 9.
        for (int i = 0; i < 200; i++)
        {
            snake.TakeDamage(1, DamageType.常规伤害);
        }

        // Dividing by 20 turns the lost health into a number of poison answers; 300 lost would be
        // 15.
        Assert.InRange((near.maxHP - near.currentHP) / 20, 5, 40);
        Assert.Equal(far.maxHP, far.currentHP);
        Assert.Equal(heads, snake.RemainingHealingCount);
    }

    [Fact]
    public void AThreeStarCrowLeavesAFeatherForAboutHalfItsVictims()
    {
        using var battle = new TestBattle();
        for (int i = 0; i < 40; i++)
        {
            battle.Dummy(4, health: 100);
        }

        battle.RunUntilGone(battle.Plant(PlantType.乌鸦菇, grade: 3), 2);
        // Half of 40 victims is 20, and the bounds leave ten to either side for chance.
        Assert.InRange(battle.All<GunpowderCrowFeather>().Length, 10, 30);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 60)]
    public void CoffeeDoublesTheIceSwordsTime(bool hasCoffee, float seconds)
    {
        // Coffee is used by day, when the hero would otherwise sleep; by night he acts unaided.
        using var battle = new TestBattle(hasCoffee ? MapType.五路白昼 : MapType.五路黑夜);
        Plant hero = battle.Plant(PlantType.武仙冰菇);
        if (hasCoffee)
        {
            battle.Plant(PlantType.北冕咖啡);
        }

        battle.RunUntilGone(hero, 8);
        // The hero is gone by now and the sword has a time of its own, which is measured from this
        // moment.
        Assert.Equal(seconds, battle.RunUntilGone(battle.All<IceSwordMachine>().Single(), 70), 0.5f);
    }

    [Theory]
    [InlineData(PlantType.乌鸦菇, 1, true, false)]
    [InlineData(PlantType.乌鸦菇, 2, true, true)]
    [InlineData(PlantType.乌鸦菇, 3, false, true)]
    [InlineData(PlantType.湮灭双子樱桃, 2, true, true)]
    [InlineData(PlantType.湮灭双子樱桃, 3, false, true)]
    public void ABlastSparesItsCellByGrade(PlantType kind, int grade, bool leavesCrater, bool sparesShell)
    {
        using var battle = new TestBattle();
        // The shell shares the default cell with the bomb, so it stands in the middle of the
        // blast.
        Plant shell = battle.Plant(PlantType.巨爵南瓜);
        battle.RunUntilGone(battle.Plant(kind, grade: grade), 3);
        // Grade 1 crow leaves a crater and destroys the shell, grade 2 spares the shell, and grade
        // 3 leaves no crater either.
        Assert.Equal((leavesCrater, sparesShell), (battle.Cell(2, 2).isLockByHole, shell.IsAlive));
    }
}
