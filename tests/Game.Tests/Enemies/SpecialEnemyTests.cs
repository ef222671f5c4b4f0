/*
 * Checks single rules of giants, vehicles, dolphins, snorkel divers, marksmen, balloon fliers and
 * plant zombies in small staged battles. A test builds its own TestBattle, places a few entities
 * by column and lane, and steps the simulation until a condition holds or a time limit passes.
 * Where a rule concerns reuse, the entity goes back to the pool and is spawned again within the
 * same battle. NewShot gives the shooting test a condition that ignores bullets already in flight.
 */
namespace Starbloom.Game.Tests;

/// <summary>The rules of tricksters, swimmers and heavies that their rows in the table of kinds do not reach.</summary>
public sealed class SpecialEnemyTests
{
    /// <summary>
    /// Half its health lost makes the giant throw, which shows as a second charmed enemy in front
    /// of it, to the right. The bystander stands in lane 0 and behind the giant, so harm to it
    /// shows that the blow on the nearer dummy reaches beyond its target.
    /// </summary>
    [Fact]
    public void ACharmedGiantThrowsAnAllyAndItsBlowsSendStars()
    {
        using var battle = new TestBattle();
        Enemy giant = battle.Spawn(EnemyType.巨人教授僵尸, 5, charmed: true);
        Enemy bystander = battle.Dummy(3, lane: 0);
        battle.Dummy(6);
        giant.TakeDamage(giant.maxHP / 2, DamageType.常规伤害);
        battle.RunUntil(() => battle.Charmed.Count == 2, 3);
        Assert.True(battle.Charmed[1].Position.X > giant.Position.X);
        battle.RunUntil(() => bystander.currentHP < bystander.maxHP, 5);
    }

    /// <summary>
    /// The same wound that makes a giant throw further up the field must bring no second enemy
    /// here, at column 4, within 4 s.
    /// </summary>
    [Fact]
    public void AGiantNearTheHouseKeepsItsPupil()
    {
        using var battle = new TestBattle();
        Enemy giant = battle.Spawn(EnemyType.巨人教授僵尸, 4);
        giant.TakeDamage(giant.maxHP / 2, DamageType.常规伤害);
        battle.Run(4);
        Assert.Single(battle.Enemies);
    }

    /// <summary>
    /// The car meets the plants from right to left with 400 health left. It flattens the one at 7,
    /// is gone together with the spike at 6, and so never reaches the one at 5.
    /// </summary>
    [Fact]
    public void ASmokingCarCrushesOnUntilASpikeStopsIt()
    {
        using var battle = new TestBattle();
        Enemy car = battle.Spawn(EnemyType.湮灭车僵尸);
        Plant[] plants = [battle.Plant(PlantType.水瓶葵, 7), battle.Plant(PlantType.小犬地刺, 6), battle.Plant(PlantType.水瓶葵, 5)];
        car.TakeDamage(car.maxHP - 400, DamageType.常规伤害);
        battle.RunUntilGone(car, 8);
        Assert.Equal([false, false, true], plants.Select(plant => plant.IsAlive));
    }

    /// <summary>
    /// The two ways to strand run side by side: the nut stops the rider in lane 0, while the
    /// riderless dolphin swims in lane 5. Two stranded dolphins must appear within 4 s.
    /// </summary>
    [Fact]
    public void ADolphinStrandsWhenItsRiderEatsOnLandOrItSwimsAshore()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        battle.Plant(PlantType.巨蟹坚果, 6, lane: 0);
        var rider = (DolphinRiderZombie)battle.Spawn(EnemyType.海豚骑士僵尸, lane: 0);
        Enemy dolphin = battle.Spawn(EnemyType.海豚僵尸, lane: 5);
        battle.RunUntil(() => battle.All<StrandedDolphin>().Length == 2, 4);
        Assert.False(rider.isHaveDolphin || dolphin.IsAlive);
    }

    /// <summary>
    /// The headless rider is left with 150 health and keeps its dolphin, giving (true, 0). The
    /// unhurt one stops at the nut and lets it go, giving (false, 1).
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARiderLetsItsDolphinGoAtAPlantOnLandOnlyIfItMayStopToEat(bool headless)
    {
        using var battle = new TestBattle(MapType.六路泳池);
        battle.Plant(PlantType.巨蟹坚果, 6, lane: 0);
        var rider = (DolphinRiderZombie)battle.Spawn(EnemyType.海豚骑士僵尸, 7, lane: 0);
        if (headless)
        {
            rider.TakeDamage(rider.currentHP - 150, DamageType.常规伤害);
        }

        battle.Run(1);
        Assert.Equal((headless, headless ? 0 : 1), (rider.isHaveDolphin, battle.All<StrandedDolphin>().Length));
    }

    /// <summary>
    /// The second round spawns a dolphin after the first was returned to the pool, so water state
    /// and shadow must start afresh. In both rounds it begins dry with its shadow on, and changes
    /// about 0.2 s later.
    /// </summary>
    [Fact]
    public void ADolphinTakesToTheWaterAtItsFirstLookAtItsCell()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        for (int life = 0; life < 2; life++)
        {
            Enemy dolphin = battle.Spawn(EnemyType.海豚僵尸);
            Assert.Equal((false, true), (dolphin.isInWater, dolphin.myShadow.Node.IsActive));
            Assert.InRange(battle.RunUntil(() => dolphin.isInWater, 1), 0.15f, 0.25f);
            Assert.False(dolphin.myShadow.Node.IsActive);
            dolphin.PushSelfToPool();
        }
    }

    /// <summary>
    /// Facing backwards it moves away from the house, so it must be removed at the far side instead
    /// of swimming on for ever.
    /// </summary>
    [Fact]
    public void ADolphinThatTurnedBackLeavesThePool()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        Enemy dolphin = battle.Spawn(EnemyType.海豚僵尸);
        dolphin.FaceBack();
        battle.RunUntilGone(dolphin, 15);
    }

    [Fact]
    public void TheSnorkelsFindsDoTheirHarm()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        var diver = (SnorkelZombie)battle.Spawn(EnemyType.潜水僵尸, 5);
        // With the diver and its animation switched off, it neither walks nor dives nor bites, and
        // the harm comes only from the two calls below.
        diver.Enabled = false;
        diver.anim.Enabled = false;
        (Plant far, Plant near) = (battle.Plant(PlantType.巨蟹坚果, 2), battle.Plant(PlantType.巨蟹坚果, 6));
        diver.BringFootballBullet();
        // The ball must cross to the plant at column 2 and take exactly 40 health.
        battle.RunUntil(() => far.currentHP == far.maxHP - 40, 2);
        diver.BringMiniJokerBox();
        battle.RunUntilGone(diver, 1.1f);
        // The box destroys the diver at column 5 and the nut one column away, but spares the nut
        // three columns away.
        Assert.Equal((true, false), (far.IsAlive, near.IsAlive));
    }

    [Fact]
    public void AHammerFlattensAWholeCellAndAHostileBlowSendsNoStars()
    {
        using var battle = new TestBattle();
        Plant[] plants = [battle.Plant(PlantType.水瓶葵, 7), battle.Plant(PlantType.巨爵南瓜, 7)];
        battle.Spawn(EnemyType.巨人教授僵尸);
        // The wait ends when the first of the two plants falls. The check follows with no further
        // step, so both plants in the cell must fall to the same blow.
        battle.RunUntil(() => plants.Any(plant => !plant.IsOnBattlefield()), 3);
        Assert.Empty(battle.Plants);
        // Gives stars time to appear before their absence is checked. A charmed giant's blow does
        // send them.
        battle.Run(0.2f);
        Assert.Empty(battle.All<Bullet>());
    }

    [Theory]
    [InlineData(EnemyType.长弓僵尸, BulletStrikeType.投掷子弹, false)]
    [InlineData(EnemyType.长弓僵尸, BulletStrikeType.投掷子弹, true)]
    [InlineData(EnemyType.魔法天蝎僵尸, BulletStrikeType.追踪子弹, true)]
    public void AMarksmanShootsForItsOwnSide(EnemyType type, BulletStrikeType flight, bool charmed)
    {
        using var battle = new TestBattle();
        // The target stands on the side the shooter faces: a dummy to the right of a charmed one,
        // a plant to the left of a hostile one.
        Entity target = charmed ? battle.Dummy(8) : battle.Plant(PlantType.水瓶葵, 0);
        Enemy shooter = battle.Spawn(type, 4, charmed: charmed);
        battle.RunUntil(() => battle.All<Bullet>().Length > 0, 6);
        Assert.Equal(flight, Assert.Single(battle.All<Bullet>()).strikeType);
        battle.RunUntil(() => target.currentHP < target.maxHP, 3);
        // The long bow deals its own attack value, the other marksman a flat 20. The wait stops at
        // the first loss of health, so this is the damage of a single hit.
        Assert.Equal(shooter is LongBowZombie ? shooter.attackValue : 20, target.maxHP - target.currentHP);
    }

    /// <summary>
    /// Only the charmed scorpio with its head may cast. Both a plant and a dummy are present in all
    /// three cases, so a missing shot cannot be put down to a missing target.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void TheScorpioZombieCastsOnlyForThePlayerAndWithItsHead(bool charmed, bool headless)
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.水瓶葵, 0);
        battle.Dummy(8);
        Enemy scorpio = battle.Spawn(EnemyType.魔法天蝎僵尸, 4, charmed: charmed);
        if (headless)
        {
            // Its rattan halves the hit.
            scorpio.TakeDamage((scorpio.currentHP - 150) * 2, DamageType.常规伤害);
            Assert.False(scorpio.isHaveHead);
        }

        // The host's RunUntil reports by a bool whether the condition came true in time. That
        // suits this test, where running out the 6 s is the expected result in two of three cases.
        Assert.Equal(charmed && !headless, battle.Host.RunUntil(() => battle.All<Bullet>().Length > 0, 6));
    }

    /// <summary>
    /// Moving up a lane must take the balloon along to lane 3, where the plant can then shoot it
    /// down. The fall adds 200 to the flier's maximum health, and the wounded dummy close by in the
    /// same lane must gain nothing.
    /// </summary>
    [Fact]
    public void ABalloonFollowsItsZombieAcrossLanesAndHealsNobodyElse()
    {
        using var battle = new TestBattle();
        Enemy flier = battle.Spawn(EnemyType.气球僵尸, 5);
        Enemy wounded = battle.Dummy(4.5f, lane: 3);
        wounded.currentHP = 500;
        flier.SwitchLine(isUp: true);
        battle.Run(2);
        Assert.Equal(3, Assert.Single(ToolManager.Ins.balloonList).lineNum);

        battle.Plant(PlantType.摩羯仙人, 0, lane: 3);
        battle.RunUntil(() => !flier.isFlying, 8);
        Assert.Equal(flier.myItem.maxHP + 200, flier.maxHP);
        Assert.True(wounded.currentHP <= 500);
    }

    [Theory]
    [InlineData(EnemyType.普通僵尸, MapType.五路黑夜)]
    [InlineData(EnemyType.矿工僵尸, MapType.五路黑夜)]
    [InlineData(EnemyType.潜水僵尸, MapType.六路泳池)]
    public void AHeadFallsFromWhereItWasButNeverFromBelowTheSurface(EnemyType type, MapType map)
    {
        using var battle = new TestBattle(map);
        Enemy enemy = battle.Spawn(type);
        battle.Run(3);
        // The height is read before the death, because dying turns the head into a separate part.
        float skull = enemy.Node.Find("skull")!.Position.Y;
        enemy.TranslationToDieState();
        ZombiePart head = battle.All<ZombiePart>()[^1];
        // The head starts at the skull's height unless that lies below its resting height over the
        // shadow. With the skull at -0.5, the shadow at 0 and a rest height of 0.1 it would start
        // at 0.1.
        Assert.Equal(Math.Max(skull, enemy.ShadowY + head.restHeight), head.Position.Y, 0.01f);
    }

    [Fact]
    public void AShootingPlantZombieShootsAtOnceWhenNewButGoesOnWithItsCountdownWhenReused()
    {
        using var battle = new TestBattle();
        Enemy shooter = battle.Spawn(EnemyType.平方射手僵尸);
        float firstShotOfANewOne = battle.RunUntil(NewShot(battle), 2);
        // Lets part of the countdown to the next shot pass before the shooter is returned, so that
        // a remainder is left to carry over.
        battle.Run(0.8f);
        battle.Clear();

        Enemy again = battle.Spawn(EnemyType.平方射手僵尸);
        // The comparison of times means something only if the pool hands back the same object.
        Assert.Same(shooter, again);
        float firstShotOfAReusedOne = battle.RunUntil(NewShot(battle), 4);
        Assert.True(firstShotOfAReusedOne > firstShotOfANewOne + 0.5f, $"{firstShotOfAReusedOne} after {firstShotOfANewOne}");
    }

    /// <summary>Holds once a bullet flies that was not in flight when it was asked.</summary>
    private static Func<bool> NewShot(TestBattle battle)
    {
        // A pooled bullet can fly again as the same object, so the bullet alone would not identify
        // a flight. The node's Life is part of the key to tell a later flight from an earlier one.
        var flying = battle.All<Bullet>().Select(bullet => (bullet, bullet.Node.Life)).ToHashSet();
        return () => battle.All<Bullet>().Any(bullet => !flying.Contains((bullet, bullet.Node.Life)));
    }
}
