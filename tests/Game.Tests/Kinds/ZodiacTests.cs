/*
 * Checks exact figures for single plants: volley size, damage, savings, blast reach and healing.
 * Each test builds its own TestBattle, sets the plant's grade or wear, places dummies as targets
 * and lets simulated time run before it compares. Dummies serve as gauges, since their lost health
 * or their absence shows what the plant did.
 */
namespace Starbloom.Game.Tests;

/// <summary>The rules of the first eight plants that depend on star grade and on state.</summary>
public sealed class ZodiacTests
{
    /// <summary>
    /// The volley is the grade plus one, and one more in an even garden: grade 3 with a second
    /// plant gives 3 + 1 + 1 = 5.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(1, true, 3)]
    [InlineData(2, false, 3)]
    [InlineData(2, true, 4)]
    [InlineData(3, false, 4)]
    [InlineData(3, true, 5)]
    public void TheKingsVolleyGrowsWithGradeAndAnEvenGarden(int grade, bool isEven, int stars)
    {
        using var battle = new TestBattle();
        Plant king = battle.Plant(PlantType.双发仙王, column: 0, grade: grade);
        // The king alone makes one plant, which is odd; the vase makes it two.
        if (isEven)
        {
            battle.Plant(PlantType.水瓶葵, lane: 0);
        }

        Enemy dummy = battle.Dummy(8);
        battle.RunUntil(() => king.anim.State == "shoot", 1);
        // Removing the target once the shot begins keeps the stars from being spent on it and
        // gives no cause for another volley. Waiting for idle then lets the whole volley leave
        // before the count.
        dummy.PushSelfToPool();
        battle.RunUntil(() => king.anim.State == "idle", 2);
        Assert.Equal(stars, battle.All<Bullet>().Length);
    }

    [Fact]
    public void AThreeStarShooterFiresOnlyArrowsOfDoubleDamage()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.平方射手, grade: 3);
        Enemy dummy = battle.Dummy(3.5f);
        battle.Run(14.2f);
        // Allows 9, 10 or 11 arrows of 40. A single arrow of 20 among them would give a total such
        // as 380 and fail.
        Assert.Contains(dummy.maxHP - dummy.currentHP, (int[])[360, 400, 440]);
    }

    [Theory]
    [InlineData(false, 150)]
    [InlineData(true, 0)]
    public void TheVaseSpillsItsSavingsUnlessItIsDugUp(bool isDugUp, int spilled)
    {
        using var battle = new TestBattle();
        var vase = (Sunflower)battle.Plant(PlantType.水瓶葵);
        for (int i = 0; i < 8; i++)
        {
            vase.ProduceStarLight();
        }

        // Both endings run through one delegate, so the cases differ only in how the vase goes.
        Action end = isDugUp ? vase.RemoveByShovel : vase.Die;
        end();
        battle.Run(3);
        Assert.Equal(200 + spilled, battle.Starlight);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void TheMinesBlastWidensWithItsGrade(int grade, int killed)
    {
        using var battle = new TestBattle();
        var mine = (DracoMine)battle.Plant(PlantType.天龙地雷, column: 4, grade: grade);
        // Ordered by the grade that first reaches them, so the expected dead are always a prefix
        // of the array. The fourth, two columns ahead, must survive every grade.
        Enemy[] dummies = [battle.Dummy(5, 2, 500), battle.Dummy(4, 3, 500), battle.Dummy(3, 1, 500), battle.Dummy(6, 2, 500)];
        Assert.InRange(battle.RunUntilGone(mine, 20), 13.5f, 18);
        Assert.Equal(dummies[..killed], dummies.Where(dummy => !dummy.IsAlive));
    }

    [Theory]
    [InlineData(1, 0, 20, 0)]
    [InlineData(1, 2000, 10, 0)]
    [InlineData(1, 3000, 5, 0)]
    [InlineData(2, 0, 40, 0)]
    [InlineData(3, 500, 40, 100)]
    public void TheNutsPinchFollowsItsWearAndGrade(int grade, int wear, int dealt, int healed)
    {
        using var battle = new TestBattle();
        Plant nut = battle.Plant(PlantType.巨蟹坚果, grade: grade);
        // Worn before the dummies arrive, so even the first pinch is dealt at this wear.
        nut.LostHP(wear);
        Enemy[] dummies =
            [battle.Dummy(2.9f), battle.Dummy(2.8f), battle.Dummy(2.5f, lane: 1), battle.Dummy(1.9f, charmed: true)];
        battle.Run(1.5f);
        // Summing over all four also catches stray damage to the dummy in lane 1 or to the charmed
        // one.
        Assert.Equal(dealt, dummies.Sum(dummy => dummy.maxHP - dummy.currentHP));
        // At grade 3 a wear of 500 and healing of 100 must leave the nut 400 below its maximum.
        Assert.Equal(nut.maxHP - wear + healed, nut.currentHP);
    }

    [Fact]
    public void TheLongBladeShowsItsWearButKeepsItsEdge()
    {
        using var battle = new TestBattle();
        var nut = (Plant)new PlantRow(PlantType.巨蟹坚果, Jobs.Blocks) { Skin = 1 }.Enter(battle);
        SpriteRenderer shell = nut.Node.Find("nutSr")!.Get<SpriteRenderer>()!;
        Sprite? whole = shell.Sprite;
        nut.LostHP(3000);
        Enemy dummy = battle.Dummy(2.9f);
        battle.Run(1.5f);
        // The plain nut deals only 5 at this same wear of 3000.
        Assert.Equal(20, dummy.maxHP - dummy.currentHP);
        // Needed beside the next check, which a missing sprite would also satisfy.
        Assert.NotNull(shell.Sprite);
        Assert.NotSame(whole, shell.Sprite);
    }

    [Fact]
    public void TheLionSwallowsAMouthfulAndChewsUntilItGainsAStar()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.狮子花);
        for (int i = 0; i < 6; i++)
        {
            battle.Dummy(3.5f);
        }

        battle.Run(30);
        // Two of six are swallowed at one star; after the second planting three more go, from 4
        // down to 1, within a much shorter time.
        Assert.Equal(4, battle.Enemies.Count);
        battle.Plant(PlantType.狮子花);
        battle.Run(4);
        Assert.Single(battle.Enemies);
    }

    [Fact]
    public void TheCherryReachesIntoOtherLanesAndItsVictimsStarsHuntTheRest()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.双子樱桃);
        Enemy victim = battle.Dummy(3, lane: 3, health: 500);
        Enemy far = battle.Dummy(6, lane: 2);
        battle.Run(6);
        Assert.False(victim.IsAlive);
        // Exactly three stars of 20, so the blast itself must not have touched this dummy.
        Assert.Equal(3 * 20, far.maxHP - far.currentHP);
    }
}
