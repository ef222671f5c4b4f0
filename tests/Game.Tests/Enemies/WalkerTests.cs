/*
 * Checks how jumping, summoning, casting and splitting zombies behave in small staged battles. A
 * test places its entities, lets the simulation run to an event or calls the ability directly, and
 * then reads positions, counts and leftover obstacles. Several tests charm the zombie, which turns
 * it round to walk right and moves it from the Enemies list to the Charmed list. Time ranges and
 * distances are given with a margin because the simulation advances frame by frame.
 */
namespace Starbloom.Game.Tests;

/// <summary>The rules of vaulters, summoners and sprinters that their rows in the table of kinds do not reach.</summary>
public sealed class WalkerTests
{
    /// <summary>
    /// The second argument is the obstacle that must remain beside the nut, with null for none. An
    /// empty field yields null through the conditional access, and a second obstacle makes
    /// SingleOrDefault throw.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.撑杆僵尸, null)]
    [InlineData(EnemyType.狮子花僵尸, null)]
    [InlineData(EnemyType.冲锋撑杆僵尸, ObstacleType.蓝色撑杆)]
    [InlineData(EnemyType.跳跳僵尸, null)]
    public void ATallNutStopsAJumperAndIsEatenInstead(EnemyType kind, ObstacleType? left)
    {
        using var battle = new TestBattle();
        Plant nut = battle.Plant(PlantType.盾牌高坚, 6);
        Enemy enemy = battle.Spawn(kind);
        battle.RunUntil(() => enemy.zombieState == ZombieState.啃咬状态, 6);

        // The jumper has to stop about half a cell to the right of the nut, in front of it and not
        // past it.
        Assert.InRange(enemy.Position.X - nut.Position.X, 0.45f, 0.65f);
        Assert.False(enemy.IsZombieReadyToJump() || enemy.isHaveOtherTool || enemy.isJumping);
        // With its tool lost the enemy must have dropped to a walking pace of 0.4 times its
        // default animation speed.
        Assert.InRange(enemy.moveSpeedValue / enemy.defaultAnimSpeed, 0.39f, 0.41f);
        Assert.Equal(left, battle.All<Obstacle>().SingleOrDefault()?.obstacleType);
    }

    /// <summary>
    /// A zombie of the other side stands that far ahead of the vaulter in the way it walks (behind when negative): a
    /// vaulter sees it from its reach ahead and not from half a cell behind.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.撑杆僵尸, false, 1.6f, true)]
    [InlineData(EnemyType.撑杆僵尸, false, -1.5f, false)]
    [InlineData(EnemyType.撑杆僵尸, true, 1.6f, true)]
    [InlineData(EnemyType.撑杆僵尸, true, -1.5f, false)]
    [InlineData(EnemyType.蓝杆僵尸, false, -1.5f, false)]
    [InlineData(EnemyType.冲锋撑杆僵尸, false, 1.6f, true)]
    [InlineData(EnemyType.狮子花僵尸, true, 1.6f, true)]
    public void AVaulterLooksForZombiesAheadInTheWayItWalks(EnemyType kind, bool charmed, float ahead, bool vaults)
    {
        using var battle = new TestBattle();
        Enemy vaulter = battle.Spawn(kind, charmed ? 3 : 6, charmed: charmed);
        Enemy other = battle.Dummy(4, charmed: !charmed);
        // A charmed vaulter walks right and a hostile one left, so the sign turns with the side.
        // For a hostile vaulter at x, 1.6 puts the other at x - 1.6, in its path, and -1.5 puts it
        // at x + 1.5, behind its back.
        other.Position = other.Position with { X = vaulter.Position.X + (charmed ? ahead : -ahead) };
        float seen = float.NaN;
        bool vaulted = battle.Host.RunUntil(
            () =>
            {
                // Written at each check, so when the jump begins it holds the distance at which
                // the other was noticed. The starting NaN would fail the comparison below.
                seen = MathF.Abs(other.Position.X - vaulter.Position.X);
                return vaulter.isJumping;
            },
            3);

        Assert.Equal(vaults, vaulted);
        Assert.True(!vaults || seen > 1.2f, $"Vaulted {seen} from it");
    }

    [Fact]
    public void AVaultAtAGiantFailsAndLeavesNoPole()
    {
        using var battle = new TestBattle();
        Enemy giant = battle.Spawn(EnemyType.巨人教授僵尸, 6, charmed: true);
        // The giant is stopped so that its position can serve as the landing point, and the
        // vaulter is made invincible so that no blow ends the test early.
        giant.SetAnimSpeedByMoveSpeed(0);
        var vaulter = (PoleVaultingZombie)battle.Spawn(EnemyType.撑杆僵尸);
        vaulter.isInvincible = true;
        battle.RunUntil(() => !vaulter.isHavePole, 8);
        // A failed vault brings the vaulter down at the giant itself instead of beyond it.
        Assert.Equal(giant.Position.X, vaulter.Position.X, 0.05f);
        Assert.Empty(battle.All<Obstacle>());
    }

    [Fact]
    public void AVaulterBeheadedInTheAirLeavesNoPole()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.巨蟹坚果, 6);
        Enemy vaulter = battle.Spawn(EnemyType.撑杆僵尸);
        battle.RunUntil(() => vaulter.isJumping, 5);
        // Leaves 90 health, enough to lose the head in the air without ending the flight at once.
        vaulter.TakeDamage(vaulter.currentHP - 90, DamageType.常规伤害);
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
        // Called directly so that the ring is measured from column 5, before the dancer has walked
        // anywhere.
        dancer.SummonZombie();
        // The summoner was charmed first and is skipped. The sign plus one indexes the string: -1
        // gives '<', 0 gives '=' and 1 gives '>', so a backup in lane 1 to the right reads "1>".
        // '=' needs exactly equal positions. The order of summoning is compared too.
        IEnumerable<string> places = battle.Charmed.Skip(1)
            .Select(backup => $"{backup.lineNum}{"<=>"[Math.Sign(backup.Position.X - dancer.Position.X) + 1]}");
        Assert.Equal(ring, string.Join(' ', places));
    }

    [Fact]
    public void ADancerSummonsAtItsFirstBiteAndThreeTimesInAll()
    {
        using var battle = new TestBattle();
        // An invincible plant keeps the dancer biting in one place for the whole test.
        battle.Plant(PlantType.水瓶葵, 7).isInvincible = true;
        Enemy dancer = battle.Spawn(EnemyType.舞王僵尸);
        // The first summoning must come within 2 s and the next two after 22 to 28 s. Five enemies
        // are the dancer and four backups, which are removed so that the count can rise to five
        // again.
        foreach ((float least, float most) in ((float, float)[])[(0, 2), (22, 28), (22, 28)])
        {
            Assert.InRange(battle.RunUntil(() => battle.Enemies.Count == 5, 30), least, most);
            Array.ForEach([.. battle.Enemies.Where(other => other != dancer)], other => other.PushSelfToPool());
        }

        // 30 s is longer than the longest allowed pause, so a fourth summoning would show.
        battle.Run(30);
        Assert.Single(battle.Enemies);
    }

    [Fact]
    public void ADancersLightsGoRoundFiveColoursASecondEachInEveryLife()
    {
        // Five colours and then the first again, so that the return to the start is checked as
        // well.
        Color[] cycle =
        [
            new(0.7f, 0.9f, 0.3f, 0.4f), new(0.9f, 0.6f, 0.7f, 0.4f), new(0.9f, 0.4f, 0.4f, 0.4f),
            new(0.4f, 0.8f, 0.7f, 0.4f), new(0.7f, 0.3f, 0.8f, 0.4f), new(0.7f, 0.9f, 0.3f, 0.4f),
        ];
        using var battle = new TestBattle();
        Node? first = null;
        for (int life = 0; life < 2; life++)
        {
            Enemy dancer = battle.Spawn(EnemyType.舞王僵尸, 12);
            // In the first life this compares the node with itself. In the second it demands the
            // pooled node, without which the reuse of the lights would go untested.
            Assert.Same(first ?? dancer.Node, dancer.Node);
            first = dancer.Node;
            Node lights = dancer.Node.Find("lightingEft")!;
            Assert.False(lights.IsActive);
            battle.RunUntil(() => lights.IsActive, 11);
            // Moves the samples to the middle of each colour's second, away from the moments of
            // change.
            battle.Run(0.5f);
            SpriteRenderer sprite = lights.Get<SpriteRenderer>()!;
            foreach (Color color in cycle)
            {
                Assert.Equal(color, sprite.Color);
                battle.Run(1);
            }

            battle.Clear();
        }
    }

    [Fact]
    public void ADyingMagicianClosesItsOwnTearsOnly()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.水瓶葵, 0, 0);
        var first = (BlackMagicZombie)battle.Spawn(EnemyType.黑魔法僵尸);
        var second = (BlackMagicZombie)battle.Spawn(EnemyType.白魔法僵尸);
        first.BlackMagic();
        // The first magician's tears are gone before the second opens its own. Whatever the first
        // still remembers must not make its death close tears that now belong to the second.
        Array.ForEach(battle.All<TearSpaceEft>(), tear => tear.SelfDestroy());
        second.BlackMagic();
        int open = battle.All<TearSpaceEft>().Length;

        first.TranslationToDieState();
        Assert.Equal(open, battle.All<TearSpaceEft>().Length);
        second.TranslationToDieState();
        Assert.Empty(battle.All<TearSpaceEft>());
    }

    [Theory]
    [InlineData(EnemyType.黑魔法僵尸, 15)]
    [InlineData(EnemyType.白魔法僵尸, 12)]
    public void AMagicianCastsFirstAfterItsOwnWaitAndThenAboutEveryFifteenSeconds(EnemyType kind, float firstWait)
    {
        using var battle = new TestBattle();
        Enemy magician = battle.Spawn(kind, 10);
        float start = magician.Position.X;
        // The first cast depends on the kind, 15 s or 12 s, and is held to within 0.05 s. Later
        // waits get a wider range.
        Assert.InRange(battle.RunUntil(() => magician.anim.State == "cast", firstWait + 1), firstWait - 0.05f, firstWait + 0.05f);
        for (int spell = 0; spell < 3; spell++)
        {
            // Put back to its starting place before each wait, or it would walk ever closer to the
            // house during the minute that the test lasts.
            magician.Position = magician.Position with { X = start };
            battle.RunUntil(() => magician.anim.State != "cast", 3);

            // It waits while it casts, and its wait ends at the spell's last event, a few frames before the clip's end.
            Assert.InRange(battle.RunUntil(() => magician.anim.State == "cast", 17), 13.35f, 16.5f);
        }
    }

    /// <summary>
    /// Death by ashes leaves no enemy behind. The ordinary death of the charmed one leaves two
    /// zombies and two obstacles, both in the charmed lists.
    /// </summary>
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
        // This monster is taken from its content template and not spawned by kind, so lane and
        // position have to be given to InitEnemy by hand.
        PoolManager.Ins.GetObj<Enemy>(App.Current.Content.GetTemplate("enemies/starGunShroomMonster"))
            .InitEnemy(2, battle.Cell(8, 2).position);
        battle.RunUntil(() => nut.currentHP == nut.maxHP - 20, 5);
    }
}
