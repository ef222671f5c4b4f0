/*
 * Pairs enemy kinds with the job each must do in a simulated battle, a job being a delegate that
 * drives one battle and one enemy and asserts as it goes. Jobs without settings are plain methods,
 * while those with settings are factories that return a closure. All chains several jobs over the
 * same battle and enemy, so each starts from the state the one before it left. Order therefore
 * matters: Outpaces stands first because it measures an enemy still walking freely, and Leaves
 * stands last because it kills the enemy.
 */
namespace Starbloom.Game.Tests;

/// <summary>The rows of the walkers, vaulters, summoners, star seekers and sprinters.</summary>
public sealed class WalkerRows : IKindRows
{
    public KindRow[] Rows =>
    [
        new EnemyRow(EnemyType.旗帜僵尸, Jobs.Eats),
        new EnemyRow(EnemyType.冲锋旗帜僵尸, All(Outpaces(EnemyType.旗帜僵尸), Jobs.Eats)),
        new EnemyRow(EnemyType.舞伴僵尸, Jobs.Eats),
        new EnemyRow(EnemyType.路障僵尸, WearsOutItsHelmet),
        new EnemyRow(EnemyType.铁桶僵尸, WearsOutItsHelmet),
        new EnemyRow(EnemyType.逆甲僵尸, WearsOutItsHelmet),
        new EnemyRow(EnemyType.铁栅门僵尸, ShieldsItself),
        new EnemyRow(EnemyType.小学生僵尸, All(ShieldsItself, Leaves([ObstacleType.小学生书包]))),
        new EnemyRow(EnemyType.雪人僵尸, Flees) { Unopposed = Exit.House | Exit.RightEdge },
        new EnemyRow(EnemyType.橄榄球僵尸, All(Throws(BulletType.橄榄球子弹), WearsOutItsHelmet)),
        new EnemyRow(EnemyType.蓝橄球僵尸, All(Throws(BulletType.蓝橄球子弹), WearsOutItsHelmet)),
        new EnemyRow(EnemyType.冲锋橄榄球僵尸, All(Outpaces(EnemyType.橄榄球僵尸), Throws(BulletType.橄榄球子弹, BulletType.蓝橄球子弹),
            Leaves([], EnemyType.橄榄球僵尸, EnemyType.蓝橄球僵尸))),
        new EnemyRow(EnemyType.撑杆僵尸, Vaults(ObstacleType.红色撑杆)),
        new EnemyRow(EnemyType.蓝杆僵尸, Vaults(ObstacleType.蓝色撑杆)),
        new EnemyRow(EnemyType.冲锋撑杆僵尸, All(Outpaces(EnemyType.撑杆僵尸), Vaults(ObstacleType.红色撑杆), Leaves([], EnemyType.撑杆僵尸, EnemyType.蓝杆僵尸))),
        new EnemyRow(EnemyType.跳跳僵尸, Hops(healing: 50)) { FightsWhenCharmed = false },
        new EnemyRow(EnemyType.蹦蹦僵尸, Hops(healing: 80)) { FightsWhenCharmed = false },
        new EnemyRow(EnemyType.舞王僵尸, All(Summons(4), WearsOutItsHelmet)),
        new EnemyRow(EnemyType.舞帝僵尸, Summons(4)),
        new EnemyRow(EnemyType.冲锋舞王僵尸, All(Outpaces(EnemyType.舞王僵尸), Summons(8), Leaves([], EnemyType.舞王僵尸, EnemyType.舞帝僵尸))) { Column = 11 },
        new EnemyRow(EnemyType.黑魔法僵尸, OpensTears),
        new EnemyRow(EnemyType.白魔法僵尸, OpensTears),
        new EnemyRow(EnemyType.长枪僵尸, StrikesWith(EnemyType.长矛僵尸)),
        new EnemyRow(EnemyType.长矛僵尸, StrikesWith(EnemyType.长枪僵尸)),
        new EnemyRow(EnemyType.寻星者僵尸, All(Rages, Leaves([ObstacleType.寻星背包]))),
        new EnemyRow(EnemyType.逐星者僵尸, All(Rages, Leaves([ObstacleType.逐星背包]))),
        new EnemyRow(EnemyType.冲锋寻星者僵尸, All(Outpaces(EnemyType.寻星者僵尸), Rages, Leaves(
            [ObstacleType.寻星背包, ObstacleType.逐星背包, ObstacleType.脑洞背包], EnemyType.寻星者僵尸, EnemyType.逐星者僵尸))),
    ];

    /// <summary>
    /// Runs the jobs in the order given; a failed assertion throws, so the jobs after it do not
    /// run.
    /// </summary>
    private static Action<TestBattle, Enemy> All(params Action<TestBattle, Enemy>[] jobs) =>
        (battle, enemy) => Array.ForEach(jobs, job => job(battle, enemy));

    /// <summary>
    /// Wears the helmet down in blows of 10 until its node goes inactive, collecting the distinct
    /// sprites it shows on the way.
    /// </summary>
    private static void WearsOutItsHelmet(TestBattle battle, Enemy enemy)
    {
        ZombieHelmetArmor helmet = enemy.helmetArmor!;
        HashSet<Sprite?> looks = [];
        while (helmet.Node.Active)
        {
            // The sprite is noted before each blow, so the three looks are those of a helmet still
            // worn, starting with the undamaged one.
            looks.Add(helmet.sr.Sprite);
            // Checked only while the helmet is on, so the blow that breaks it may carry over into
            // the body without failing the job.
            Assert.Equal(enemy.maxHP, enemy.currentHP);
            enemy.TakeDamage(10, DamageType.常规伤害);
        }

        Assert.Equal(3, looks.Count);
        Assert.Equal(StrikeSfxType.常规音效, enemy.strikeSfx);
    }

    /// <summary>
    /// First lets a real shooter scratch the shield, which shows that shots land on it, then breaks
    /// it with one direct blow.
    /// </summary>
    private static void ShieldsItself(TestBattle battle, Enemy enemy)
    {
        EnemyShieldArmor shield = enemy.shieldArmor!;
        Plant shooter = battle.Plant(PlantType.平方射手, 2, enemy.lineNum);
        battle.RunUntil(() => shield.CurrentArmorHP < shield.maxArmorHP, 5);
        // The shooter goes before the shield breaks, so it cannot wound the bare enemy here or in
        // a job chained after this one.
        shooter.PushSelfToPool();
        // The blow is exactly what the shield has left, so the body must still be at full health
        // afterwards.
        shield.TakeDamage(shield.CurrentArmorHP, DamageType.常规伤害);
        Assert.False(enemy.isHaveShieldArmor);
        Assert.Equal(enemy.maxHP, enemy.currentHP);
    }

    /// <summary>
    /// Breaks the shield through ShieldsItself, then expects a standstill that ends with the attack
    /// interval halved, followed by a run.
    /// </summary>
    private static void Rages(TestBattle battle, Enemy enemy)
    {
        ShieldsItself(battle, enemy);
        battle.Run(0.1f);
        // Sampled 0.1 after the break, so movement before that does not count against the
        // standstill.
        float x = enemy.Position.X;
        battle.RunUntil(() => enemy.attackDuration == enemy.myItem.atkCd / 2, 2);
        Assert.Equal(x, enemy.Position.X, 0.05f);
        // More than 1.5 in at most 2.1 asks for an average speed of roughly 0.7.
        battle.RunUntil(() => enemy.Position.X < x - 1.5f, 2.1f);
    }

    /// <summary>
    /// Kills the enemy and compares what remains, in order: the obstacles dropped and the enemies
    /// that take its place. An empty obstacle list demands that nothing is dropped.
    /// </summary>
    private static Action<TestBattle, Enemy> Leaves(ObstacleType[] obstacles, params EnemyType[] heirs) => (battle, enemy) =>
    {
        // Clears what earlier jobs left behind, such as the pole from Vaults, which would
        // otherwise be taken for a drop.
        Array.ForEach(battle.All<Obstacle>(), obstacle => obstacle.SelfDestroy());
        // Taken before the kill, so enemies already present, such as summoned dancers, are not
        // counted as heirs.
        Enemy[] others = [.. battle.Enemies];
        enemy.TakeDamage(9000, DamageType.常规伤害);
        battle.RunUntilGone(enemy, 3);
        Assert.Equal(obstacles, ToolManager.Ins.enemyObstacleList.Select(obstacle => obstacle.obstacleType));
        Assert.Equal(heirs, battle.Enemies.Except(others).Select(heir => heir.enemyType));
    };

    /// <summary>
    /// On a clear field it walks farther than four of the kind it hurries on. Their speeds vary by a tenth either way,
    /// so only a faster kind is sure to. Then it is put back where it began, for the rest of its job.
    /// </summary>
    private static Action<TestBattle, Enemy> Outpaces(EnemyType parent) => (battle, sprinter) =>
    {
        Enemy[] others = [.. ((int[])[0, 1, 3, 4]).Select(lane => battle.Spawn(parent, 8, lane))];
        float[] starts = [.. others.Select(other => other.Position.X)];
        float start = sprinter.Position.X;
        battle.Run(8);
        // Enemies walk towards smaller X, so start minus current is the distance covered: from 8
        // to 5.5 is 2.5.
        float farthest = others.Select((other, i) => starts[i] - other.Position.X).Max();
        Assert.True(start - sprinter.Position.X > farthest, $"{start - sprinter.Position.X} against {farthest}");
        // The rivals must go, because later jobs look at the whole enemy list; Summons, for one,
        // waits only for a count above 1.
        Array.ForEach(others, other => other.PushSelfToPool());
        sprinter.Position = sprinter.Position with { X = start };
    };

    /// <summary>
    /// An invincible plant holds the enemy up, so the turn must come from elapsed time and not from
    /// having eaten its way through.
    /// </summary>
    private static void Flees(TestBattle battle, Enemy yeti)
    {
        battle.Plant(PlantType.水瓶葵, 6, yeti.lineNum).isInvincible = true;
        Assert.InRange(battle.RunUntil(() => !yeti.isFaceFront, 40), 35.9f, 39.1f);
        battle.RunUntilGone(yeti, 15);
    }

    /// <summary>Throws its own balls once, when it first stops to eat.</summary>
    private static Action<TestBattle, Enemy> Throws(params BulletType[] balls) => (battle, enemy) =>
    {
        Plant first = battle.Plant(PlantType.水瓶葵, 6, enemy.lineNum);
        battle.RunUntil(() => enemy.zombieState == ZombieState.啃咬状态, 5);
        // The bullets are sorted by enum value, so the expected balls must be passed in ascending
        // order too.
        Assert.Equal(balls, battle.All<Bullet>().Select(ball => ball.bulletType).Order());
        // Keeps the plant alive while the balls fly out, so that the enemy has something to stop
        // at a second time.
        first.isInvincible = true;
        battle.RunUntil(() => battle.All<Bullet>().Length == 0, 20);
        // Forces a fresh walk and a second stop; with the field already empty of balls, any ball
        // seen now would be a second throw.
        enemy.TranslationToMoveState();
        battle.RunUntil(() => enemy.zombieState == ZombieState.啃咬状态, 1);
        Assert.Empty(battle.All<Bullet>());
    };

    /// <summary>
    /// The jump is the span in which the enemy is intangible. It must end 2.5 past the nut, give or
    /// take 0.2, with the nut unhurt and one pole left on the field.
    /// </summary>
    private static Action<TestBattle, Enemy> Vaults(ObstacleType pole) => (battle, enemy) =>
    {
        Plant nut = battle.Plant(PlantType.巨蟹坚果, 5, enemy.lineNum);
        battle.RunUntil(() => enemy.isIntangible, 8);
        battle.RunUntil(() => !enemy.isIntangible, 2);
        Assert.Equal(nut.Position.X - 2.5f, enemy.Position.X, 0.2f);
        Assert.Equal(nut.maxHP, nut.currentHP);
        Assert.Equal(pole, Assert.Single(battle.All<Obstacle>()).obstacleType);
        Jobs.Eats(battle, enemy);
    };

    /// <summary>
    /// Crosses the plants in columns 4, 5 and 6 and must heal once for each.
    /// </summary>
    private static Action<TestBattle, Enemy> Hops(int healing) => (battle, enemy) =>
    {
        Plant[] plants = [.. Enumerable.Range(4, 3).Select(column => battle.Plant(PlantType.水瓶葵, column, enemy.lineNum))];
        // The wound leaves room for all the healing: three hops of 80 give back 240 of 300, so the
        // cap at full health cannot hide a missing one.
        enemy.TakeDamage(300, DamageType.常规伤害);
        battle.RunUntil(() => enemy.Position.X < plants[0].Position.X - 1, 9);
        Assert.Equal(enemy.maxHP - 300 + (3 * healing), enemy.currentHP);
        Assert.All(plants, plant => Assert.Equal(plant.maxHP, plant.currentHP));
        // The enemy gives up its tool first, since with it the enemy passes over plants instead of
        // eating them.
        enemy.LostOtherTool();
        Jobs.Eats(battle, enemy);
    };

    /// <summary>
    /// The count is taken the moment a second enemy appears, so the dancers must all arrive
    /// together. Afterwards the summoner has to walk on.
    /// </summary>
    private static Action<TestBattle, Enemy> Summons(int dancers) => (battle, enemy) =>
    {
        battle.RunUntil(() => battle.Enemies.Count > 1, 12);
        Assert.Equal(dancers, battle.Enemies.Count(other => other is BackupDancerZombie));
        float x = enemy.Position.X;
        battle.RunUntil(() => enemy.Position.X < x - 0.1f, 4);
    };

    private static void OpensTears(TestBattle battle, Enemy enemy)
    {
        battle.Plant(PlantType.水瓶葵, 0, 0);
        battle.RunUntil(() => battle.All<TearSpaceEft>().Length > 0, 18);
        // Either outcome passes: the only plant is gone, or another enemy has come.
        battle.RunUntil(() => battle.Plants.Count == 0 || battle.Enemies.Count > 1, 8);
    }

    /// <summary>
    /// The enemy must bring its partner within 1, then land blows of 50, 25 and 100 in that order
    /// from a distance.
    /// </summary>
    private static Action<TestBattle, Enemy> StrikesWith(EnemyType partner) => (battle, enemy) =>
    {
        battle.Run(1);
        Assert.Equal([enemy.enemyType, partner], battle.Enemies.Select(member => member.enemyType));
        // Index 1 is the partner, as the ordered comparison above has just established; without it
        // each blow is the enemy's own.
        battle.Enemies[1].PushSelfToPool();

        Plant plant = battle.Plant(PlantType.水瓶葵, 5, enemy.lineNum);
        foreach (int blow in (int[])[50, 25, 100])
        {
            int before = plant.currentHP;
            // Stops at the first loss of health, so each blow is measured alone.
            battle.RunUntil(() => plant.currentHP < before, 8);
            Assert.Equal(blow, before - plant.currentHP);
        }

        Assert.True(enemy.Position.X - plant.Position.X > 2.4f);
    };
}
