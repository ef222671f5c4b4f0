/*
 * Checks the gold plants' numbers: arrows per lane and grade, damage, timing, pool reuse and the
 * cells they need. Each test builds its own TestBattle, plants and adds dummies, then steps the
 * game with Run for a set time or with RunUntil up to a limit, which returns the time taken. Some
 * tests call a plant's attack or production method directly, so that counts do not hang on its
 * timers. A plant given no column or lane stands at column 2, lane 2.
 */
namespace Starbloom.Game.Tests;

/// <summary>The rules of the gold plants that depend on star grade, lane and state.</summary>
public sealed class GoldTests
{
    [Theory]
    [InlineData(0, new[] { 0, 0, 1 })]
    [InlineData(2, new[] { 1, 2, 3 })]
    [InlineData(4, new[] { 3, 4, 4 })]
    public void TheMarksmanCoversThreeLanesOrDoublesUpAtTheEdge(int lane, int[] lanes)
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.神射手, 0, lane);
        // The dummy stands in a neighbouring lane, so the marksman must open fire for an enemy
        // outside its own. In lane 0 the missing outer arrow doubles up, giving lanes 0, 0, 1; in
        // lane 4 they are 3, 4, 4.
        battle.Dummy(8, lane == 0 ? 1 : lane - 1);
        battle.RunUntil(() => battle.All<Bullet>().Length > 0, 2);
        // Gives the rest of the volley time to appear after its first arrow.
        battle.Run(0.3f);
        Assert.Equal(lanes, battle.All<Bullet>().Select(arrow => arrow.lineNum).Order());
    }

    [Theory]
    [InlineData(PlantType.神射手)]
    [InlineData(PlantType.雷棘天蝎)]
    public void AGoldShooterFiresAboutEveryTwoAndAHalfSeconds(PlantType kind)
    {
        using var battle = new TestBattle();
        battle.Plant(kind, 0);
        Enemy dummy = battle.Dummy(4);
        double[] volleys = new double[5];
        for (int i = 0; i < volleys.Length; i++)
        {
            int before = dummy.Lost();
            battle.RunUntil(() => dummy.Lost() > before, 4);
            volleys[i] = battle.Host.App.GameTime;
            // Lets the volley's later hits land, so that they are not taken for the next volley.
            // Five times give the four gaps checked below.
            battle.Run(1);
        }

        Assert.All(volleys.Zip(volleys.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 2.2, 3));
    }

    /// <summary>
    /// Grade 1 gives 3 arrows a shot, 36 in all; grade 2 gives 5, so 60; grade 3 adds 25 over the
    /// twelve shots, so 85.
    /// </summary>
    [Theory]
    [InlineData(1, 12 * 3)]
    [InlineData(2, 12 * 5)]
    [InlineData(3, (12 * 5) + 25)]
    public void TwelveShotsOfTheMarksmanByGrade(int grade, int arrows)
    {
        using var battle = new TestBattle();
        var marksman = (Marksman)battle.Plant(PlantType.神射手, 0, grade: grade);
        for (int i = 0; i < 12; i++)
        {
            marksman.Shoot();
        }

        battle.Run(1.15f);
        Assert.Equal(arrows, battle.All<ArrowBullet>().Length);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 15)]
    [InlineData(3, 25)]
    public void AFullMoonVaseFreezesWhatIsAhead(int grade, int starlight)
    {
        using var battle = new TestBattle();
        var vase = (MoonAquarius)battle.Plant(PlantType.月灵水瓶, grade: grade);
        // Holds off the vase's own production after the first one, so that the count then grows by
        // the direct calls alone.
        vase.produceDuration = 1000;
        battle.RunUntil(() => vase.MoonProduced == 1, 15);
        (Enemy ahead, Enemy behind) = (battle.Dummy(6), battle.Dummy(0));
        while (vase.MoonProduced < 11)
        {
            vase.ProduceStarLight();
        }

        battle.Run(3);
        Assert.False(ahead.IsStopped);
        // At 11 nothing freezes yet. With the enemy ahead under water the twelfth is made but the
        // freeze waits, so the count stays at 12 until there is a target.
        ahead.isUnderWater = true;
        vase.ProduceStarLight();
        battle.Run(3);
        Assert.Equal(12, vase.MoonProduced);

        int before = battle.Starlight;
        ahead.isUnderWater = false;
        battle.Run(4);
        // Once the enemy surfaces, it is stopped and the one at column 0, behind the vase, is not.
        // The count returns to 0 and the grade decides the starlight paid out: 0, 15 or 25.
        Assert.Equal((true, false), (ahead.IsStopped, behind.IsStopped));
        Assert.Equal((0, starlight), (vase.MoonProduced, battle.Starlight - before));
    }

    [Fact]
    public void EverySeventhBlowOfTheBullIsWrathEvenAfterMisses()
    {
        using var battle = new TestBattle();
        var bull = (BattleAxeTaurus)battle.Plant(PlantType.战斧金牛);
        // A blow with no enemy on the field still counts as the first of seven. The wrath
        // therefore falls on the sixth hit below, and the hit after it is back to 90.
        bull.CloseCombatAttack();
        Enemy dummy = battle.Dummy(1);
        float x = dummy.Position.X;
        var blows = new List<int>();
        for (int i = 0; i < 7; i++)
        {
            int before = dummy.currentHP;
            battle.RunUntil(() => dummy.currentHP < before, 5);
            blows.Add(before - dummy.currentHP);
        }

        Assert.Equal([90, 90, 90, 90, 90, 1800, 90], blows);
        // The wrath also throws the dummy 3 units to the right.
        Assert.Equal(x + 3, dummy.Position.X, 0.1f);
    }

    /// <summary>
    /// The god stands in lane 2 and forges shots in lanes 1 to 3; in lane 4 the star keeps its type
    /// and its attack of 20. A shot that is already a fire arrow keeps its type but still gains
    /// attack, from 20 to 76.
    /// </summary>
    [Theory]
    [InlineData(BulletType.星星子弹, 3, BulletType.星焰子弹, 40 + 16)]
    [InlineData(BulletType.金箭子弹, 2, BulletType.火箭子弹, 60 + 16)]
    [InlineData(BulletType.火箭子弹, 1, BulletType.火箭子弹, 60 + 16)]
    [InlineData(BulletType.星星子弹, 4, BulletType.星星子弹, 20)]
    public void TheFireGodForgesTheStarsOfThreeLanes(BulletType shot, int lane, BulletType becomes, int attack)
    {
        using var battle = new TestBattle();
        var god = (FireGodLibra)battle.Plant(PlantType.炎帝天秤, 3);
        god.maxSwitchFireValue = 1;
        for (int column = 0; column < 3; column++)
        {
            battle.Plant(PlantType.天秤树桩, column, 0);
        }

        Plant shooter = battle.Plant(PlantType.水瓶葵, 0, lane);
        shooter.FireStraight(shot, 20, shooter.Position, new Vector2(7, 0));
        battle.Run(1.2f);
        Bullet bullet = Assert.Single(battle.All<Bullet>());
        Assert.Equal((becomes, attack, lane), (bullet.bulletType, bullet.attackValue, bullet.lineNum));

        god.Die();
        // The god's death releases 16 homing flames; counting by strike type leaves out the forged
        // shot.
        Assert.Equal(16, battle.All<Bullet>().Count(flame => flame.strikeType == BulletStrikeType.追踪子弹));
    }

    [Fact]
    public void AFireGodFromThePoolBurnsOnTheClockOfItsLastLife()
    {
        using var battle = new TestBattle();
        Plant god = battle.Plant(PlantType.炎帝天秤);
        battle.Run(1.5f);
        god.PushSelfToPool();
        Assert.Same(god, battle.Plant(PlantType.炎帝天秤));
        Enemy dummy = battle.Dummy(2.5f);
        // The 1.5 seconds run before the pool still count: the burn comes after about 0.5 more,
        // some 2 seconds of clock in all. A clock reset on planting would miss this range.
        Assert.InRange(battle.RunUntil(() => dummy.Lost() > 0, 3), 0.4f, 0.6f);
    }

    [Fact]
    public void AScorpionFromThePoolFeelsForPreyOnTheClockOfItsLastLife()
    {
        using var battle = new TestBattle();
        Plant scorpion = battle.Plant(PlantType.雷棘天蝎);
        battle.Run(0.15f);
        scorpion.PushSelfToPool();
        // Added after the scorpion has left, so its first life had no prey to close its claws on.
        battle.Dummy(3);
        Assert.Same(scorpion, battle.Plant(PlantType.雷棘天蝎));

        // 0.05 s of its 0.2 s feel were left; the pinch itself lands some 0.3 s after the claws close.
        Assert.InRange(battle.RunUntil(() => battle.All<RaidenCrossEft>().Length > 0, 3), 0.3f, 0.42f);
    }

    [Fact]
    public void TheAvocadoShootsOnlyFromDryGroundAndChargesThroughTheLane()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        Plant avocado = battle.Plant(PlantType.空间鳄梨);
        Enemy far = battle.Dummy(8);
        battle.Run(6);
        Assert.Equal(far.maxHP, far.currentHP);

        Plant pad = battle.Plant(PlantType.双鱼莲叶);
        battle.RunUntil(() => far.currentHP < far.maxHP, 3);
        pad.RemoveByShovel();
        // Lets shots already in flight land before the far dummy's health is noted, so the loss
        // measured later is the charge's own 100.
        battle.Run(2);

        int before = far.currentHP;
        Enemy near = battle.Dummy(3);
        // With the pad gone the avocado cannot shoot, but an enemy one column ahead sets off its
        // charge, which uses it up within 0.1 seconds.
        battle.RunUntilGone(avocado, 0.1f);
        battle.Run(2);
        Assert.Equal((100, 100), (near.maxHP - near.currentHP, before - far.currentHP));
    }

    [Fact]
    public void TheWarshipNeedsThreeFreeCellsAndIsHeldByItsPassengers()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        battle.Plant(PlantType.双鱼莲叶, 5);
        Plant ship = battle.Plant(PlantType.舰莲双鱼, 0, lane: 3);
        // The ship needs columns x to x + 2 free. With the pad at column 5, starts 3, 4 and 5
        // would cover it, and 7 and 8 would run past the last column, 8. The ship itself is in
        // lane 3 and does not block lane 2.
        Assert.Equal([0, 1, 2, 6], Enumerable.Range(0, 9).Where(x => ship.IsFitterTargetCell(battle.Cell(x, 2), false)));

        Assert.True(ship.CanBeChoose());
        // Column 2 is the last of the ship's three cells, so a passenger on any part of it, not
        // just the first, has to count.
        battle.Plant(PlantType.水瓶葵, 2, lane: 3);
        Assert.False(ship.CanBeChoose());
    }

    /// <summary>
    /// Column 3 lays the ship across the pad at column 4, column 4 starts on it, and column 12 lies
    /// beyond the field. The ship's death must clear no slot that holds another plant.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(12)]
    public void AWarshipForcedAnywhereLeavesOtherPlantsTheirSlots(int column)
    {
        using var battle = new TestBattle(MapType.六路泳池);
        Plant pad = battle.Plant(PlantType.双鱼莲叶, 4);
        Plant ship = battle.Plant(PlantType.舰莲双鱼, column);
        battle.Run(1);
        ship.Die();
        Assert.Same(pad, battle.Cell(4, 2).CurrentVehicleOnCell);
        battle.AssertTidy();
    }

    [Fact]
    public void TheWarshipReloadsLilyPadsAtEverySecondLoading()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        var pad = (PiscesLilyPad)battle.Plant(PlantType.双鱼莲叶, 5, lane: 3);
        Enemy bait = battle.Dummy(7, lane: 3);
        // The pad spends its torpedo on the bait, which loses 80, and is empty when the ship
        // arrives.
        battle.Run(2);
        var ship = (WarshipPisces)battle.Plant(PlantType.舰莲双鱼, 0);
        Enemy far = battle.Dummy(6);
        battle.Run(3);
        Assert.True(ship.isHaveTorpedo && far.currentHP < far.maxHP);
        Assert.Equal(80, bait.maxHP - bait.currentHP);

        battle.Dummy(5);
        battle.Run(100);
        // A pad reloaded during these 100 seconds would have fired at the bait again, so an
        // unchanged loss of 80 shows it is still empty. The reload must come within the next 95.
        Assert.Equal(80, bait.maxHP - bait.currentHP);
        battle.RunUntil(() => pad.isHaveTorpedo, 95);
    }

    [Fact]
    public void AFallingStarFallsOnAsTheFireGodsFlame()
    {
        using var battle = new TestBattle();
        Vector2 above = battle.Plant(PlantType.炎帝天秤).Position + new Vector2(1, 1.5f);
        // Dropped straight down one unit to the right of the god; it has to turn into a flame on
        // the way and still be a falling bullet.
        BulletManager.Instance.GetBulletFromPool(BulletType.冰星子弹).InitFallBullet(30, above, -Vector2.UnitY, true, true, 2);
        battle.Run(0.5f);
        Bullet flame = Assert.Single(battle.All<Bullet>());
        Assert.Equal((BulletType.星焰子弹, BulletStrikeType.下落子弹), (flame.bulletType, flame.strikeType));
    }

    [Fact]
    public void TheFireGodsTimedFlamesFindAnEnemyAnywhere()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.炎帝天秤, 0, lane: 0);
        Enemy dummy = battle.Dummy(8, lane: 4);
        // Plant and dummy stand in opposite corners, so neither lane nor distance can limit the
        // search. The first flame lands 30 to 34 seconds in, and the total comes to 4 * 41 = 164.
        Assert.InRange(battle.RunUntil(() => dummy.currentHP < dummy.maxHP, 34), 30, 34);
        battle.Run(4);
        Assert.Equal(4 * 41, dummy.maxHP - dummy.currentHP);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScorpionWadesOnlyWithoutALilyPad(bool hasPad)
    {
        using var battle = new TestBattle(MapType.六路泳池);
        Plant scorpion = battle.Plant(PlantType.雷棘天蝎);
        // Column 2 puts the pad under the scorpion, column 3 beside it. On the pad it keeps its
        // shadow and has no waterline; beside it, the shadow is off and a waterline shows.
        battle.Plant(PlantType.双鱼莲叶, hasPad ? 2 : 3);
        battle.Run(0.1f);
        Assert.Equal((hasPad, hasPad), (scorpion.myShadow.Node.Active, battle.All<Waterline>().Length == 0));
    }
}
