namespace Starbloom.Game.Tests;

/// <summary>The rules of vaulters, summoners and sprinters that their rows in the table of kinds do not reach.</summary>
public sealed class WalkerTests
{
    private static readonly Dictionary<string, Action<Enemy>> Mishaps = new()
    {
        ["frozen"] = enemy => enemy.abnormalMachine.AddAbnormalState(AbnormalStateType.冻结状态, 3),
        ["charmed"] = enemy => enemy.TranslationToCharmState(),
        ["pushed"] = enemy => enemy.HorizontalMoveDistance(enemy.Position.X + 1, 0.5f),
        ["diverted"] = enemy => enemy.SwitchLine(isUp: true),
        ["beheaded"] = enemy =>
            enemy.TakeDamage((enemy.helmetArmor?.CurrentArmorHP ?? 0) + enemy.currentHP - 90, DamageType.常规伤害),
        ["robbed"] = enemy =>
        {
            enemy.LostHelmetArmor();
            if (enemy.isHaveOtherTool)
            {
                enemy.LostOtherTool();
            }
        },
    };

    [Theory]
    [InlineData(EnemyType.撑杆僵尸, "vault")]
    [InlineData(EnemyType.跳跳僵尸, "leap")]
    [InlineData(EnemyType.舞王僵尸, "summon")]
    [InlineData(EnemyType.黑魔法僵尸, "cast")]
    [InlineData(EnemyType.长枪僵尸, "strike")]
    [InlineData(EnemyType.寻星者僵尸, "shock")]
    public void NothingThatHappensInMidTrickLeavesItStuck(EnemyType kind, string trick)
    {
        foreach ((string name, Action<Enemy> mishap) in Mishaps)
        {
            foreach (float delay in (float[])[0, 0.6f])
            {
                using var battle = new TestBattle();
                battle.Plant(PlantType.巨蟹坚果, 6);
                Enemy enemy = battle.Spawn(kind);
                enemy.shieldArmor?.TakeDamage(1000, DamageType.常规伤害);
                battle.RunUntil(() => enemy.anim.State == trick, 20);
                battle.Run(delay);
                mishap(enemy);
                Array.ForEach([.. battle.All<Entity>().Where(other => other != enemy)], other => other.PushSelfToPool());
                battle.Run(7);

                float x = enemy.Position.X;
                battle.Run(3);
                bool isFree = !enemy.isIntangible && enemy.isJumping == enemy.isHaveOtherTool
                    && (enemy.Position.X != x || enemy.zombieState == ZombieState.啃咬状态);
                Assert.True(!enemy.IsAlive || isFree, $"{name} after {delay} s");
            }
        }
    }

    [Theory]
    [InlineData(EnemyType.撑杆僵尸, null)]
    [InlineData(EnemyType.冲锋撑杆僵尸, ObstacleType.蓝色撑杆)]
    [InlineData(EnemyType.跳跳僵尸, null)]
    public void ATallNutStopsAJumperAndIsEatenInstead(EnemyType kind, ObstacleType? left)
    {
        using var battle = new TestBattle();
        Plant nut = battle.Plant(PlantType.盾牌高坚, 6);
        Enemy enemy = battle.Spawn(kind);
        battle.RunUntil(() => enemy.zombieState == ZombieState.啃咬状态, 6);

        Assert.InRange(enemy.Position.X - nut.Position.X, 0.45f, 0.65f);
        Assert.False(enemy.IsZombieReadyToJump() || enemy.isHaveOtherTool || enemy.isJumping);
        Assert.InRange(enemy.moveSpeedValue / enemy.defaultAnimSpeed, 0.39f, 0.41f);
        Assert.Equal(left, battle.All<Obstacle>().SingleOrDefault()?.obstacleType);
    }

    [Fact]
    public void AVaulterBeheadedInTheAirLeavesNoPole()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.巨蟹坚果, 6);
        Enemy vaulter = battle.Spawn(EnemyType.撑杆僵尸);
        battle.RunUntil(() => vaulter.isJumping, 5);
        Mishaps["beheaded"](vaulter);
        battle.RunUntil(() => !vaulter.isJumping, 2);
        Assert.Empty(battle.All<Obstacle>());
    }

    /// <summary>Each dancer is its lane and whether it stands left of, level with or right of its summoner.</summary>
    [Theory]
    [InlineData(EnemyType.舞王僵尸, 2, "2> 2< 1= 3=")]
    [InlineData(EnemyType.舞王僵尸, 0, "0> 0< 1> 1=")]
    [InlineData(EnemyType.舞王僵尸, 4, "4> 4< 3= 3>")]
    [InlineData(EnemyType.舞帝僵尸, 2, "1< 1> 3< 3>")]
    [InlineData(EnemyType.舞帝僵尸, 4, "3< 3> 4< 4>")]
    [InlineData(EnemyType.冲锋舞王僵尸, 0, "0> 0< 1= 1> 1<")]
    public void TheRingStaysOnTheFieldAndOnItsSummonersSide(EnemyType kind, int lane, string ring)
    {
        using var battle = new TestBattle();
        var dancer = (DancingZombie)battle.Spawn(kind, 5, lane, charmed: true);
        dancer.SummonZombie();
        IEnumerable<string> places = battle.Charmed.Skip(1)
            .Select(backup => $"{backup.lineNum}{"<=>"[Math.Sign(backup.Position.X - dancer.Position.X) + 1]}");
        Assert.Equal(ring, string.Join(' ', places));
    }

    [Fact]
    public void ADancerSummonsAtItsFirstBiteAndThreeTimesInAll()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.水瓶葵, 7).isInvincible = true;
        Enemy dancer = battle.Spawn(EnemyType.舞王僵尸);
        foreach ((float least, float most) in ((float, float)[])[(0, 2), (22, 28), (22, 28)])
        {
            Assert.InRange(battle.RunUntil(() => battle.Enemies.Count == 5, 30), least, most);
            Array.ForEach([.. battle.Enemies.Where(other => other != dancer)], other => other.PushSelfToPool());
        }

        battle.Run(30);
        Assert.Single(battle.Enemies);
    }

    [Fact]
    public void ADyingMagicianClosesItsOwnTearsOnly()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.水瓶葵, 0, 0);
        var first = (BlackMagicZombie)battle.Spawn(EnemyType.黑魔法僵尸);
        var second = (BlackMagicZombie)battle.Spawn(EnemyType.白魔法僵尸);
        first.BlackMagic();
        Array.ForEach(battle.All<TearSpaceEft>(), tear => tear.SelfDestroy());
        second.BlackMagic();
        int open = battle.All<TearSpaceEft>().Length;

        first.TranslationToDieState();
        Assert.Equal(open, battle.All<TearSpaceEft>().Length);
        second.TranslationToDieState();
        Assert.Empty(battle.All<TearSpaceEft>());
    }

    [Fact]
    public void ASprinterSplitsOnItsOwnSideButNotFromAshes()
    {
        using var battle = new TestBattle();
        battle.Spawn(EnemyType.冲锋橄榄球僵尸).TakeAshesDamage(9000);
        battle.Spawn(EnemyType.冲锋寻星者僵尸, 0, charmed: true).Die();

        Assert.Empty(battle.Enemies);
        Assert.Equal(2, battle.Charmed.Count);
        Assert.Equal(2, ToolManager.Ins.charmObstacleList.Count);
    }

    [Fact]
    public void TheStarGunMonsterShootsPlantsFromAfar()
    {
        using var battle = new TestBattle();
        Plant nut = battle.Plant(PlantType.巨蟹坚果);
        PoolManager.Ins.GetObj<Enemy>(App.Current.Content.GetTemplate("enemies/starGunShroomMonster"))
            .InitEnemy(2, battle.Cell(8, 2).position);
        battle.RunUntil(() => nut.currentHP == nut.maxHP - 20, 5);
    }
}
