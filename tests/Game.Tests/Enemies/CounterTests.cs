/*
 * Sets a plant against a special enemy in a small battle and checks the outcome within a time
 * limit. Most tests follow one course: place the plants, spawn the enemy, run until a state is
 * reached, then assert on armour, health or position. Where an early death would hide the result,
 * a plant is made invincible or an enemy is given a large shield. The order of planting and
 * spawning matters, because battle time passes between the steps.
 */
namespace Starbloom.Game.Tests;

/// <summary>The plants that the almanac names against each special enemy really beat it.</summary>
public sealed class CounterTests
{
    [Theory]
    [InlineData(PlantType.唧筒三叶, EnemyType.气球僵尸, 4)]
    [InlineData(PlantType.小犬地刺, EnemyType.湮灭车僵尸, 12)]
    [InlineData(PlantType.小犬地刺, EnemyType.驰灭车僵尸, 12)]
    [InlineData(PlantType.天龙地雷, EnemyType.矿工僵尸, 10)]
    [InlineData(PlantType.天龙地雷, EnemyType.挖地僵尸, 10)]
    [InlineData(PlantType.猎犬水草, EnemyType.潜水僵尸, 20)]
    [InlineData(PlantType.猎犬水草, EnemyType.藤甲僵尸, 20)]
    public void APlantRemovesItsEnemy(PlantType plant, EnemyType type, float within)
    {
        using var battle = new TestBattle(plant == PlantType.猎犬水草 ? MapType.六路泳池 : MapType.五路黑夜);
        battle.Plant(plant, 5);
        // The mine gets a head start of 20 before its enemy is spawned; the other plants get none.
        battle.Run(plant == PlantType.天龙地雷 ? 20 : 0);
        battle.RunUntilGone(battle.Spawn(type), within);
    }

    [Fact]
    public void TheCactusBringsABalloonDown()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.摩羯仙人);
        Enemy flier = battle.Spawn(EnemyType.气球僵尸);
        battle.RunUntil(() => !flier.isFlying, 8);
        // It must have come down alive, not been removed.
        Assert.True(flier.IsOnBattlefield());
    }

    [Theory]
    [InlineData(EnemyType.小丑僵尸)]
    [InlineData(EnemyType.扶梯僵尸)]
    [InlineData(EnemyType.矿工僵尸)]
    public void TheCompassMushroomPullsIronAway(EnemyType type)
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.圆规菇, 5, lane: 3);
        Enemy enemy = battle.Spawn(type, 7);
        // All three conditions are needed because the kinds differ: one may carry a tool, another
        // a shield, and a third may be out of reach of detection.
        battle.RunUntil(() => !enemy.isHaveOtherTool && !enemy.isHaveShieldArmor && enemy.CanBeDetect(), 8);
        Assert.True(enemy.isFaceFront);

        battle.Plant(PlantType.巨蟹坚果, 1).isInvincible = true;
        // The shield and the invincible nut keep both sides standing for the 65 that follow.
        // Biting at the end shows that the enemy walked on to the nut after losing its iron.
        enemy.AddShield(100_000);
        battle.Run(65);
        Assert.Equal(ZombieState.啃咬状态, enemy.zombieState);
    }

    [Theory]
    [InlineData(EnemyType.铁桶僵尸, true)]
    [InlineData(EnemyType.铁栅门僵尸, true)]
    [InlineData(EnemyType.蓝橄球僵尸, true)]
    [InlineData(EnemyType.冲锋橄榄球僵尸, true)]
    [InlineData(EnemyType.双发仙王僵尸, true)]
    [InlineData(EnemyType.长矛僵尸, true)]
    [InlineData(EnemyType.蹦蹦僵尸, true)]
    [InlineData(EnemyType.路障僵尸, false)]
    [InlineData(EnemyType.藤甲僵尸, false)]
    public void TheCompassMushroomTakesIronGearOnly(EnemyType type, bool isIron)
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.圆规菇, 5, lane: 3);
        Enemy enemy = battle.Spawn(type, 7);
        battle.Run(5);
        // An iron wearer must have lost helmet, shield and tool alike, while the others must still
        // have at least one of them.
        Assert.Equal(!isIron, enemy.isHaveHelmetArmor || enemy.isHaveShieldArmor || enemy.isHaveOtherTool);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMagicianStealsPlantsUnlessTheUmbrellaLeafGuardsThem(bool isGuarded)
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.水瓶葵, 0, lane: 0);
        battle.Plant(isGuarded ? PlantType.后发萝卜伞 : PlantType.水瓶葵, 1, lane: 0);
        // With a move speed of 0, in another lane, the magician stays away from the plants, so a
        // loss can only come from its theft.
        battle.Spawn(EnemyType.黑魔法僵尸, 10, lane: 4).SetAnimSpeedByMoveSpeed(0);
        battle.RunUntil(() => IsATheftUnderWay(battle), 300);
        battle.Run(4);
        // Both plants are left exactly when the umbrella leaf stands beside the first; otherwise
        // the count must have changed.
        Assert.Equal(isGuarded, battle.Plants.Count == 2);
    }

    [Theory]
    [InlineData(EnemyType.铁栅门僵尸, MapType.五路黑夜)]
    [InlineData(EnemyType.扶梯僵尸, MapType.五路黑夜)]
    [InlineData(EnemyType.魔法天蝎僵尸, MapType.五路黑夜)]
    [InlineData(EnemyType.潜水僵尸, MapType.六路泳池)]
    public void AThrowReachesWhatHidesFromStars(EnemyType type, MapType map)
    {
        using var battle = new TestBattle(map);
        Enemy enemy = battle.Spawn(type);
        // The enemy must be behind its shield or under water before the shooter is planted, or an
        // early star could hurt it and spoil the next check.
        battle.RunUntil(() => enemy.isHaveShieldArmor || enemy.isUnderWater, 3);
        battle.Plant(PlantType.平方射手, 0);
        battle.Run(4);
        // Armour keeps its own health, so currentHP stays full even when a shield takes the hits.
        Assert.Equal(enemy.maxHP, enemy.currentHP);

        battle.Plant(PlantType.蛇夫卷心菜, 1);
        battle.RunUntil(() => enemy.currentHP < enemy.maxHP, 5);
    }

    [Fact]
    public void ASpikeStopsACatapultThatHasRunOutOfBalls()
    {
        using var battle = new TestBattle();
        // An invincible target cannot be destroyed, so the catapult can spend its balls on it.
        battle.Plant(PlantType.水瓶葵, 0).isInvincible = true;
        Plant spike = battle.Plant(PlantType.小犬地刺, 5);
        Enemy catapult = battle.Spawn(EnemyType.投石车僵尸);
        // The spike is used up first, and the catapult must follow within 2.
        battle.RunUntilGone(spike, 70);
        battle.RunUntilGone(catapult, 2);
    }

    [Fact]
    public void TheTallNutStopsADolphinRider()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        Plant nut = battle.Plant(PlantType.盾牌高坚, 4);
        Enemy rider = battle.Spawn(EnemyType.海豚骑士僵尸, 10);
        battle.RunUntil(() => rider.zombieState == ZombieState.啃咬状态, 14);
        // The rider has to bite from just in front of the nut; a jump over it would make the
        // difference negative.
        Assert.InRange(rider.Position.X - nut.Position.X, 0.45f, 0.61f);
        // The dolphin is an enemy of its own, second in the list, and must still face forward.
        Assert.True(battle.Enemies[1] is DolphinZombie { isFaceFront: true });
    }

    [Fact]
    public void ARattanShieldStopsStarsButNotFire()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.平方射手, 0);
        Enemy rattan = battle.Spawn(EnemyType.藤甲僵尸);
        battle.Run(8);
        Assert.True(rattan.shieldArmor!.CurrentArmorHP < rattan.shieldArmor.maxArmorHP);
        // The shield took all the damage, and the full helmet is the starting point for the fire
        // check below.
        Assert.Equal(rattan.helmetArmor!.maxArmorHP, rattan.helmetArmor.CurrentArmorHP);

        battle.Plant(PlantType.天炉辣椒, rattan.currentCell!.Column - 1);
        // The wait ends only at exactly 30 below full, which is fire reaching the helmet past a
        // shield that still stands.
        battle.RunUntil(() => rattan.helmetArmor.CurrentArmorHP == rattan.helmetArmor.maxArmorHP - 30, 6);

        rattan.shieldArmor.TakeDamage(5000, DamageType.常规伤害);
        // Even 5000 ordinary damage in one blow must not break this shield.
        Assert.True(rattan.isHaveShieldArmor && !rattan.shieldArmor.isDeadOrIntangible);
    }

    /// <summary>Sends home whatever came through the other kind of tear, so that the wait can be long.</summary>
    private static bool IsATheftUnderWay(TestBattle battle)
    {
        // Find answers one enemy at most, so each call sends one away; RunUntil calls this again
        // and again, which clears the rest.
        battle.Enemies.Find(enemy => enemy is not BlackMagicZombie)?.PushSelfToPool();
        return ToolManager.Ins.tearSpaceList.Exists(tear => tear.isStealPlant);
    }
}
