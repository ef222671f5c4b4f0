/*
 * Measures how ranged plants find targets, what they fire and how long they rest. Some tests place
 * a dummy and judge by the health it loses, others read the bullets in the air or steps of a
 * single throw. Pooled objects matter throughout: a cleared plant comes back as the same object,
 * and a bullet seen again may be on a new flight. Growth, cooldowns and evolution are waited out
 * in game time, with bounds where chance has a part.
 */
namespace Starbloom.Game.Tests;

/// <summary>How the shooters and throwers aim, and what their grades and timers change.</summary>
public sealed class ShooterTests
{
    /// <summary>
    /// The plant stands at column 2, lane 2. The star fruit hurts what is above, below, behind and
    /// on its two forward slants, but not the dummy straight ahead at column 7.
    /// </summary>
    [Theory]
    [InlineData(PlantType.海豚菇, 1, 5, 2, true)]
    [InlineData(PlantType.海豚菇, 1, 6, 2, false)]
    [InlineData(PlantType.天箭弓手, 1, 0, 2, false)]
    [InlineData(PlantType.白羊桃, 1, 2, 4, true)]
    [InlineData(PlantType.白羊桃, 1, 2, 0, true)]
    [InlineData(PlantType.白羊桃, 1, 0, 2, true)]
    [InlineData(PlantType.白羊桃, 1, 4, 3, true)]
    [InlineData(PlantType.白羊桃, 1, 4, 1, true)]
    [InlineData(PlantType.白羊桃, 1, 7, 2, false)]
    [InlineData(PlantType.暗黑星梨雪, 2, 5, 0, false)]
    [InlineData(PlantType.暗黑星梨雪, 3, 5, 0, true)]
    public void ReachesOnlyWhereItShould(PlantType type, int grade, int column, int lane, bool isHurt)
    {
        using var battle = new TestBattle();
        battle.Plant(type, grade: grade);
        Enemy dummy = battle.Dummy(column, lane);
        battle.Run(6);
        Assert.Equal(isHurt, dummy.currentHP < dummy.maxHP);
    }

    /// <summary>It draws its bow whenever a target stands ahead, again as soon as the last draw has died away.</summary>
    [Fact]
    public void TheArcherDrawsItsBowWhileATargetStandsAhead()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.天箭弓手);
        List<string> heard = BattleSoundTests.Listen(battle);
        battle.Run(3);
        // Three seconds without a target must stay silent, which rules out a bow drawn on a timer
        // alone.
        Assert.DoesNotContain("drawBowSfx", heard);
        battle.Dummy(6);
        battle.Run(7.2f);

        // It shoots three times meanwhile. Without a sound device each sound lasts 0.3 s, so a draw that is not cut
        // short and started again fits 24 times at most.
        Assert.InRange(heard.Count(name => name == "drawBowSfx"), 10, 24);
    }

    /// <summary>
    /// Columns give the grade, the grains that fly in the expected way, and how many of them keep
    /// to their lane: 2 of 8 at grade 2, none of the 8 homing ones at grade 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, BulletStrikeType.普通子弹)]
    [InlineData(2, 8, 2, BulletStrikeType.普通子弹)]
    [InlineData(3, 8, 0, BulletStrikeType.追踪子弹)]
    public void RiceSpreadsByGrade(int grade, int grains, int laneLocked, BulletStrikeType flight)
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.任性的米米, grade: grade);
        battle.Dummy(8);
        battle.RunUntil(() => battle.All<RiceBullet>().Length > 0, 2);
        RiceBullet[] rice = battle.All<RiceBullet>();
        Assert.Equal(grains, rice.Count(grain => grain.strikeType == flight));
        Assert.Equal(laneLocked, rice.Count(grain => grain.isOnlyLine));
    }

    /// <summary>
    /// With the cactus at column 3, the balloon is ahead of it at 7 and behind it at 2.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(2)]
    public void TheCactusPopsTheBalloonOfItsLaneOnEitherSideAndThenShootsLow(int column)
    {
        using var battle = new TestBattle();
        var cactus = (CapricornCactus)battle.Plant(PlantType.摩羯仙人, column: 3);
        Enemy walker = battle.Dummy(5);
        Enemy flyer = battle.Spawn(EnemyType.气球僵尸, column);
        Enemy neighbour = battle.Spawn(EnemyType.气球僵尸, 6, lane: 3);
        battle.RunUntil(() => ToolManager.Ins.balloonList.Count == 1, 3);
        // The walker is untouched at the moment the first balloon bursts, so the cactus dealt with
        // the balloon before it shot low.
        Assert.Equal(walker.maxHP, walker.currentHP);
        battle.RunUntil(() => !flyer.isFlying && walker.currentHP < walker.maxHP, 4);
        // The neck is drawn in again, and the balloon one lane over was left alone.
        Assert.Equal((false, true), (cactus.isExtend, neighbour.isFlying));
    }

    [Fact]
    public void TheLongNecksSpikeFliesDownTheLaneWhenItsBalloonIsGone()
    {
        using var battle = new TestBattle();
        var cactus = (CapricornCactus)battle.Plant(PlantType.摩羯仙人, column: 3);
        Enemy walker = battle.Dummy(6);
        // Fired with no balloon on the field, so the spike has no target to follow and must still
        // hit the walker in the lane.
        cactus.ExtendShoot();
        Assert.Single(battle.All<WhiteSpikeBullet>());
        battle.RunUntil(() => walker.currentHP < walker.maxHP, 2);
    }

    [Fact]
    public void TheBoomerangComesBackAndHeals()
    {
        using var battle = new TestBattle();
        Plant serpent = battle.Plant(PlantType.双向巨蛇);
        serpent.LostHP(100);
        battle.Dummy(4);
        // Of the 100 lost, the returning boomerang gives back 20.
        battle.RunUntil(() => serpent.currentHP == serpent.maxHP - 80, 6);
    }

    [Fact]
    public void TheFireShooterIgnitesAPassingStarOnce()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.天秤炎射手);
        // A second fire shooter stands in the star's path, to see whether it would light the star
        // again.
        battle.Plant(PlantType.天秤炎射手, column: 3);
        Plant shooter = battle.Plant(PlantType.平方射手, column: 0);
        shooter.FireStraight(BulletType.星星子弹, 20, shooter.Position, new(7, 0));
        battle.Run(1);
        // 20 doubled once is 40; a second ignition would show here as another value or another
        // bullet.
        Assert.Equal(40, Assert.IsType<FireStarBullet>(Assert.Single(battle.All<Bullet>())).attackValue);
    }

    [Fact]
    public void TheWaterFlowerAimsAcrossLanesOnlyWhileItsCircleIsOpen()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        var flower = (GreenWaterFlower)battle.Plant(PlantType.绿宝石水花);
        // One lane away from the flower, so it can be hurt only by shots aimed across lanes.
        Enemy dummy = battle.Dummy(3, lane: 1);
        Assert.InRange(battle.RunUntil(() => flower.isExpandEnchantment, 56), 44, 56);
        // No health lost at the moment the circle opens: nothing crossed the lanes in all the time
        // before.
        Assert.Equal(dummy.maxHP, dummy.currentHP);
        Assert.InRange(battle.RunUntil(() => !flower.isExpandEnchantment, 17), 13, 17);

        // A volley of three gems every 0.2 s, for about 15 s.
        Assert.InRange(dummy.maxHP - dummy.currentHP, 3 * 20 * 5 * 13, 3 * 20 * 5 * 17);
    }

    [Fact]
    public void TheLizardThrowsThreeSporesOnceGrownAndNoneAgainInItsNextLife()
    {
        using var battle = new TestBattle();
        Plant lizard = battle.Plant(PlantType.蝎虎投菇);
        // The lizard is grown after 92 seconds, before any enemy is there to throw at.
        battle.Run(92);
        Assert.Equal(3, SporesInAThrow());
        battle.Clear();
        battle.Run(3);
        // The same object comes back from the pool, so growth left over from its first life would
        // show in the count below.
        Assert.Same(lizard, battle.Plant(PlantType.蝎虎投菇));
        Assert.Equal(0, SporesInAThrow());

        int SporesInAThrow()
        {
            battle.Dummy(8);
            battle.Run(1.5f);
            // Counts what is in the air 1.5 seconds after a target appears: the three spores of
            // one throw, or none from a young lizard.
            return battle.All<Bullet>().Length;
        }
    }

    [Fact]
    public void AGrownLizardDrawsEverySporeOfAThrowAnewTheFirstIncluded()
    {
        using var battle = new TestBattle();
        var lizard = (LacertaThrowShroom)battle.Plant(PlantType.蝎虎投菇);
        SpriteRenderer spore = lizard.Node.Find("sporeSr")!.Get<SpriteRenderer>()!;
        battle.Run(92);
        var firsts = new List<Bullet>();
        for (int throws = 0; throws < 10; throws++)
        {
            // Draws again until the spore in hand is no longer white, so that every throw starts
            // from a poisoned look.
            do
            {
                lizard.ShowThrowBullet();
            }
            while (spore.Color == Color.White);

            lizard.Throw();
            // Read right after the throw, when only the first spore is out; the other two follow
            // within the next 0.25 seconds.
            Bullet[] thrown = battle.All<Bullet>();
            battle.Run(0.25f);
            Assert.Equal(3, battle.All<Bullet>().Length);
            // If the first spore copied the one in hand, all ten collected here would be poisoned,
            // well over the 5 allowed.
            firsts.Add(Assert.Single(thrown));
            // Waits for an empty field, as otherwise spores of this throw would be counted with
            // the next.
            battle.RunUntil(() => battle.All<Bullet>().Length == 0, 3);
        }

        // A poisoned-looking spore in its hand tells nothing of the first one it throws.
        Assert.InRange(firsts.Count(first => first is PoisonedSporeBullet), 0, 5);
    }

    [Fact]
    public void AYoungLizardThrowsNoSporeYetCoolsDownAndCallsTheUmbrellaLeaf()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.后发萝卜伞, column: 2);
        var lizard = (AttackPlant)battle.Plant(PlantType.蝎虎投菇, column: 1);
        Enemy dummy = battle.Dummy(6);
        battle.RunUntil(() => battle.All<CarrotBullet>().Length > 0, 2);
        // The carrot is already flying while the lizard's hand is empty, so the leaf answers the
        // throw and not a spore.
        Assert.False(lizard.Node.Find("sporeSr")!.IsActive);

        // The leaf could join again after 1.4 s; the lizard's own cooldown keeps it to one carrot in 3 s.
        battle.Run(3);
        // A carrot does half the lizard's attack, rounded down, which lets the lost health be read
        // as a number of carrots.
        int carrot = lizard.GetAttackValue() / 2;
        Assert.Equal(carrot, dummy.maxHP - dummy.currentHP);
        battle.RunUntil(() => dummy.maxHP - dummy.currentHP == 2 * carrot, 3);
        Assert.All(battle.All<Bullet>(), shot => Assert.IsType<CarrotBullet>(shot));
    }

    [Fact]
    public void ALizardPlantedAgainHoldsAPlainSpore()
    {
        using var battle = new TestBattle();
        var lizard = (LacertaThrowShroom)battle.Plant(PlantType.蝎虎投菇);
        SpriteRenderer spore = lizard.Node.Find("sporeSr")!.Get<SpriteRenderer>()!;
        // The limit of 500 draws ends the loop even if no coloured spore ever turns up; the check
        // after it then fails the test.
        for (int draw = 0; draw < 500 && spore.Color == Color.White; draw++)
        {
            lizard.ShowThrowBullet();
        }

        Assert.NotEqual(Color.White, spore.Color);
        battle.Clear();
        Assert.Same(lizard, battle.Plant(PlantType.蝎虎投菇));
        // The colour drawn in the last life must be gone as soon as the lizard is planted again.
        Assert.Equal(Color.White, spore.Color);
    }

    [Theory]
    [InlineData(PlantType.天鹰西瓜)]
    [InlineData(PlantType.时钟玉米)]
    [InlineData(PlantType.蛇夫卷心菜)]
    [InlineData(PlantType.蛇夫卷心菜_攻城型)]
    [InlineData(PlantType.蛇夫卷心菜_防守型)]
    [InlineData(PlantType.蛇夫卷心菜_生产型)]
    [InlineData(PlantType.蛇夫卷心菜_疗愈型)]
    public void ThrowersRestTheirCooldownOfTwoPointEightSecondsBetweenThrows(PlantType type)
    {
        using var battle = new TestBattle();
        battle.Plant(type);
        battle.Dummy(7);
        // A pooled bullet can fly again as the same object, so it is remembered together with its
        // life number and counts as new on each flight.
        var seen = new HashSet<(Bullet, int)>();
        var throws = new List<double>();
        // 25 x 50 steps of 0.02 seconds make 25 seconds of play, fine enough to time a throw
        // closely.
        for (int step = 0; step < 25 * 50; step++)
        {
            battle.Run(0.02f);
            double now = battle.Host.App.GameTime;

            // A second cabbage of the siege form follows its throw within a moment.
            if (battle.All<Bullet>().Count(shot => seen.Add((shot, shot.Node.Life))) > 0
                && (throws.Count == 0 || now - throws[^1] > 0.5))
            {
                throws.Add(now);
            }
        }

        // Pairs each throw with the next one: throws at 1, 4 and 7.2 would give rests of 3 and
        // 3.2.
        double[] rests = [.. throws.Zip(throws.Skip(1), (was, next) => next - was)];
        // Too few throws would make the shortest rest say little, so at least five rests are
        // required.
        Assert.True(rests.Length >= 5, $"{throws.Count} throws");
        // The cooldown is 2.8 s x 0.9 to 1.1; sensing and the swing to the release add a few tenths.
        Assert.InRange(rests.Min(), 2.8, (2.8 * 1.1) + 1);
    }

    [Fact]
    public void CabbagesEvolveOnceIntoAllFourFormsOnTheirCells()
    {
        using var battle = new TestBattle();
        // Fills a block of five columns by five lanes and keeps the cells, through which the
        // plants are looked up after they evolve.
        Cell[] cells = [.. Enumerable.Range(0, 25).Select(i => battle.Plant(PlantType.蛇夫卷心菜, i % 5, i / 5).currentCell!)];
        battle.Run(28.5f);
        // Still plain after 28.5 seconds, while 3 seconds later all must have changed, so the
        // evolution falls in between.
        Assert.All(battle.Plants, plant => Assert.Equal(PlantType.蛇夫卷心菜, plant.plantType));
        battle.Run(3);
        PlantType[] forms = Forms();
        // With 25 cabbages choosing by chance, each of the four forms is expected at least once,
        // and no plain one may remain.
        Assert.Equal([75, 76, 77, 78], forms.Select(form => (int)form).Distinct().Order());
        battle.Run(35);
        // Another 35 seconds would be long enough for a second evolution; the same form on every
        // cell shows there is none.
        Assert.Equal(forms, Forms());

        PlantType[] Forms() => [.. cells.Select(cell => cell.CurrentPlantOnCell!.plantType)];
    }
}
