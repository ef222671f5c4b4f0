namespace Starbloom.Game.Tests;

/// <summary>What happens to the special enemies when something gets in the way of their tricks.</summary>
public sealed class SpecialEnemyTests
{
    private static readonly Dictionary<string, Action<Enemy>> Mishaps = new()
    {
        ["frozen"] = enemy => enemy.abnormalMachine.AddAbnormalState(AbnormalStateType.冻结状态, 2, 0),
        ["charmed"] = enemy => enemy.TranslationToCharmState(),
        ["pushed"] = enemy => enemy.HorizontalMoveDistance(enemy.Position.X + 2, 0.5f),
        ["bounced"] = enemy => enemy.JumpDistance(enemy.Position.X - 2, 1),
        ["sent aside"] = enemy => enemy.SwitchLine(isUp: false),
        ["beheaded"] = enemy => enemy.TakeAshesDamage(enemy.currentHP + (enemy.helmetArmor?.CurrentArmorHP ?? 0) - 90),
        ["robbed"] = enemy =>
        {
            enemy.LostOtherTool();
            enemy.LostShieldArmor();
        },
    };

    [Theory]
    [InlineData(EnemyType.潜水僵尸, "dive")]
    [InlineData(EnemyType.潜水僵尸, "swim")]
    [InlineData(EnemyType.海豚骑士僵尸, "dive")]
    [InlineData(EnemyType.海豚骑士僵尸, "jump")]
    [InlineData(EnemyType.矿工僵尸, "dig")]
    [InlineData(EnemyType.矿工僵尸, "appear")]
    [InlineData(EnemyType.扶梯僵尸, "place")]
    [InlineData(EnemyType.长弓僵尸, "shoot")]
    [InlineData(EnemyType.投石车僵尸, "throw")]
    public void NoMishapInMidTrickHoldsAnEnemyForGood(EnemyType type, string clip)
    {
        using var battle = new TestBattle(type is EnemyType.潜水僵尸 or EnemyType.海豚骑士僵尸 ? MapType.六路泳池 : MapType.五路黑夜);
        foreach ((string name, Action<Enemy> mishap) in Mishaps)
        {
            foreach (float delay in (float[])[0, 0.6f])
            {
                battle.Plant(PlantType.巨蟹坚果, 4);
                Enemy enemy = battle.Spawn(type, 10);
                battle.RunUntil(() => enemy.anim.State == clip, 30);
                battle.Run(delay);
                mishap(enemy);
                battle.Run(3);
                Array.ForEach(battle.All<Plant>(), plant => plant.PushSelfToPool());

                float x = enemy.Position.X;
                bool IsGoingOn() => !enemy.IsAlive || (IsExposed(enemy) && Math.Abs(enemy.Position.X - x) > 0.3f);
                battle.RunUntil(IsGoingOn, 40, $"{name} after {delay} s");
                battle.Clear();
            }
        }
    }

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

    [Fact]
    public void AGiantNearTheHouseKeepsItsPupil()
    {
        using var battle = new TestBattle();
        Enemy giant = battle.Spawn(EnemyType.巨人教授僵尸, 4);
        giant.TakeDamage(giant.maxHP / 2, DamageType.常规伤害);
        battle.Run(4);
        Assert.Single(battle.Enemies);
    }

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
        diver.Enabled = false;
        diver.anim.Enabled = false;
        (Plant far, Plant near) = (battle.Plant(PlantType.巨蟹坚果, 2), battle.Plant(PlantType.巨蟹坚果, 6));
        diver.BringFootballBullet();
        battle.RunUntil(() => far.currentHP == far.maxHP - 40, 2);
        diver.BringMiniJokerBox();
        battle.RunUntilGone(diver, 1.1f);
        Assert.Equal((true, false), (far.IsAlive, near.IsAlive));
    }

    private static bool IsExposed(Enemy enemy) =>
        !enemy.isInvincible && !enemy.isIntangible && !enemy.isJumping && enemy.CanBeDetect() && enemy.isReadyToEat;
}
