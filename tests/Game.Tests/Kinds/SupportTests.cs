/*
 * Tests the exact numbers and limits behind the support plants, where the table of kinds checks
 * only that they work at all. Each test opens its own battle, sets up neighbours, a counter or a
 * grade, and then triggers the effect directly or lets time run. Shooters and stray bullets are
 * often removed halfway, so that the damage counted at the end has one possible source. Positions
 * left out put a plant on the same default cell, which is how guests and hosts come to share one.
 */
namespace Starbloom.Game.Tests;

/// <summary>The rules of the support plants that depend on their neighbours, counters and star grade.</summary>
public sealed class SupportTests
{
    /// <summary>
    /// The bean pays 50 on an empty cell, nothing on a pumpkin, 15 on a pot with a shooter and 25
    /// on a single plant. The guests must be planted first, since the bean is used up within two
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(0, PlantType.巨爵南瓜)]
    [InlineData(15, PlantType.南冕星盆, PlantType.平方射手)]
    [InlineData(25, PlantType.水瓶葵)]
    public void CoffeePaysByWhatStandsOnItsCell(int starlight, params PlantType[] guests)
    {
        using var battle = new TestBattle();
        Array.ForEach(guests, guest => battle.Plant(guest));
        battle.RunUntilGone(battle.Plant(PlantType.北冕咖啡), 2);
        Assert.Equal(starlight, battle.All<Sun>().Sum(sun => sun.sunPoint));
    }

    [Fact]
    public void ThePotsThirdJewelGivesAllThreeGifts()
    {
        using var battle = new TestBattle(MapType.五路白昼);
        // On the day map the mushroom guest sleeps, so that waking it can count as a gift.
        var pot = (CoronaAustralisStarPot)battle.Plant(PlantType.南冕星盆);
        Plant guest = battle.Plant(PlantType.圆规菇);
        guest.LostHP(250);
        pot.AddSouth();
        pot.AddSouth();
        // Two jewels must not wake the guest. The third has to wake it, heal it and leave one sun,
        // all at once.
        Assert.True(guest.isSleep);
        pot.AddSouth();
        Assert.Equal((false, 250, 1), (guest.isSleep, guest.currentHP, battle.All<Sun>().Length));
    }

    [Fact]
    public void ThePumpkinIgnitesAndStrengthensItsGuestForTwentySeconds()
    {
        using var battle = new TestBattle();
        var pumpkin = (CraterisPumpkin)battle.Plant(PlantType.巨爵南瓜);
        var guest = (PeaShooter)battle.Plant(PlantType.平方射手, grade: 3);
        pumpkin.EnterIgniteFire();
        pumpkin.EnterImproveAttack();
        pumpkin.EnterImproveAttack();
        // Fire and strength together make 120, three times the plain 40 that the same shooter does
        // once the 20 seconds are over.
        Assert.Equal((BulletType.火箭子弹, 120), NextShot());
        battle.Run(20);
        Assert.Equal((BulletType.金箭子弹, 40), NextShot());

        (BulletType, int) NextShot()
        {
            // No enemy is on the field, so the shot is fired by hand. Single also proves that the
            // earlier shot has gone by the second call.
            guest.Shoot();
            battle.Run(0.4f);
            Bullet shot = Assert.Single(battle.All<Bullet>());
            return (shot.bulletType, shot.attackValue);
        }
    }

    /// <summary>
    /// An edge lane has one neighbour, so lane 0 must send to 1 and lane 4 to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 3)]
    public void GarlicAtTheEdgePointsInwardsAndDiesWithItsLastPoint(int lane, int sentTo)
    {
        using var battle = new TestBattle();
        var garlic = (PyxisGarlic)battle.Plant(PlantType.罗盘大蒜, lane: lane);
        garlic.CurCompassPoint = 2;
        Enemy[] dummies = [battle.Dummy(3, lane), battle.Dummy(3.3f, lane), battle.Dummy(3.6f, lane)];
        battle.Run(6);
        // With two points the garlic diverts two dummies. The third keeps its lane, because the
        // garlic died with the last point.
        Assert.Equal([sentTo, sentTo, lane], dummies.Select(dummy => dummy.lineNum));
        Assert.False(garlic.IsAlive);
    }

    [Fact]
    public void GarlicTooWeakForAGiantHurtsItInstead()
    {
        using var battle = new TestBattle();
        var garlic = (PyxisGarlic)battle.Plant(PlantType.罗盘大蒜);
        garlic.CurCompassPoint = 2;
        Enemy giant = battle.Spawn(EnemyType.巨人教授僵尸, 3.8f);
        battle.RunUntilGone(garlic, 1);
        // Two points are too few to move a giant: the garlic is used up, and the giant stays in
        // lane 2 with a loss of 100.
        Assert.Equal((2, 100), (giant.lineNum, giant.maxHP - giant.currentHP));
    }

    [Fact]
    public void TheUmbrellaLeafThrowsIntoItsNeighboursLane()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.后发萝卜伞);
        Plant thrower = battle.Plant(PlantType.天鹰西瓜, lane: 3);
        Enemy dummy = battle.Dummy(7, lane: 3);
        battle.RunUntil(() => battle.All<CarrotBullet>().Length > 0, 3);
        // Once a carrot is in flight, the thrower and its melons are removed, so only the carrot
        // is left to hurt the dummy.
        thrower.PushSelfToPool();
        Array.ForEach(battle.All<WatermelonBullet>(), melon => melon.SelfDestroy());
        battle.RunUntil(() => dummy.currentHP < dummy.maxHP, 2);
    }

    [Fact]
    public void ASleepingUmbrellaLeafTakesTheCallAndThrowsOnceWoken()
    {
        using var battle = new TestBattle();
        Plant leaf = battle.Plant(PlantType.后发萝卜伞);
        leaf.TranslationToSleep(Plant.UntilWoken);
        Enemy dummy = battle.Dummy(7, lane: 3);
        // The throw happens while the leaf sleeps, and three seconds bring no carrot. The call is
        // kept, and waking alone must release it within a second.
        ThrowOnce();
        battle.Run(3);
        Assert.Empty(battle.All<CarrotBullet>());

        leaf.TranslationToAwake();
        battle.RunUntil(() => battle.All<CarrotBullet>().Length > 0, 1);
        battle.RunUntil(() => dummy.currentHP < dummy.maxHP, 2);

        // Woken, it joins the next throw as usual.
        ThrowOnce();
        battle.RunUntil(() => battle.All<CarrotBullet>().Length > 0, 1);

        // Lets a melon leave the thrower and then removes both, so that the leaf gets its call but
        // no melon reaches the dummy.
        void ThrowOnce()
        {
            Plant thrower = battle.Plant(PlantType.天鹰西瓜, lane: 3);
            battle.RunUntil(() => battle.All<WatermelonBullet>().Length > 0, 3);
            thrower.PushSelfToPool();
            Array.ForEach(battle.All<WatermelonBullet>(), melon => melon.SelfDestroy());
        }
    }

    [Fact]
    public void TheCompassMushroomTakesThreePiecesAndAnswersWithNineStars()
    {
        using var battle = new TestBattle();
        var shroom = (CircinusShroom)battle.Plant(PlantType.圆规菇, 0);
        Enemy[] zombies = [.. Enumerable.Range(0, 4).Select(_ => battle.Spawn(EnemyType.铁桶僵尸, 2.5f))];
        battle.RunUntil(() => shroom.circinusState == CircinusState.消化状态, 1);
        // Four zombies stand at the same spot, and the mushroom has room for three helmets; the
        // last one spawned keeps its own.
        Assert.Equal([false, false, false, true], zombies.Select(zombie => zombie.isHaveHelmetArmor));

        Array.ForEach(zombies, zombie => zombie.PushSelfToPool());
        // The zombies are gone, so the stars answer the digestion and not a target. It must take
        // 30 seconds, give or take 0.1.
        Assert.Equal(30, battle.RunUntil(() => battle.All<Bullet>().Length > 0, 31), 0.1f);
        battle.Run(1.2f);
        // The stars do not all leave at once, hence the 1.2 seconds before they are counted. The
        // helmets must be used up by then.
        Assert.Equal(9, battle.All<IronStarBullet>().Length);
        Assert.Empty(battle.All<EnemyTool>());
    }

    [Fact]
    public void TheCompassMushroomLoadsEveryHelmetBeforeAnyShield()
    {
        using var battle = new TestBattle();
        var shroom = (CircinusShroom)battle.Plant(PlantType.圆规菇, 0);
        // The shield bearer is spawned first on purpose: the bucket must still land in "car1" and
        // the screen door in "car2".
        battle.Spawn(EnemyType.铁栅门僵尸, 2.5f);
        battle.Spawn(EnemyType.铁桶僵尸, 2.5f);
        battle.RunUntil(() => shroom.circinusState == CircinusState.消化状态, 1);
        Assert.Equal(
            [ZombieToolType.铁桶, ZombieToolType.铁栅门],
            new[] { "car1", "car2" }.Select(car => shroom.Node.Find(car)!.GetInChildren<EnemyTool>()!.zombieToolType));
    }

    /// <summary>
    /// A lone enemy takes the full 1000. Shared among 30 it would be about 33 each, but no share
    /// falls below 40. A lantern dug up does no damage.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1000)]
    [InlineData(30, false, 40)]
    [InlineData(1, true, 0)]
    public void TheLanternSharesItsFireUnlessDugUp(int enemies, bool isDugUp, int damage)
    {
        using var battle = new TestBattle();
        Plant lantern = battle.Plant(PlantType.天坛路灯);
        Enemy[] near = [.. Enumerable.Range(0, enemies).Select(_ => battle.Dummy(3, lane: 3))];
        Enemy far = battle.Dummy(4);
        (isDugUp ? lantern.RemoveByShovel : (Action)lantern.Die)();
        Assert.All(near, dummy => Assert.Equal(damage, dummy.maxHP - dummy.currentHP));
        // The lantern stands at column 2, so a dummy two columns ahead is out of reach even in its
        // own lane.
        Assert.Equal(far.maxHP, far.currentHP);
    }

    [Fact]
    public void TheMarigoldGivesFourGiftsInTwentyCoins()
    {
        using var battle = new TestBattle();
        var marigold = (ColumbaMarigold)battle.Plant(PlantType.天鸽金盏, 0);
        Plant nut = battle.Plant(PlantType.巨蟹坚果, 1);
        nut.LostHP(1000);
        Enemy dummy = battle.Dummy(6);
        for (int i = 0; i < 20; i++)
        {
            // Coins are made directly, without waiting for the plant's own timer; twenty of them
            // bring the counter round to zero again.
            marigold.ProduceStarCoin();
        }

        battle.Run(5);
        // The gifts are 50 starlight, 200 health for the nut (3000 to 3200), 160 damage to the
        // dummy and one card. The five seconds before let the shots land.
        Assert.Equal((50, 3200, 160), (battle.Starlight, nut.currentHP, dummy.maxHP - dummy.currentHP));
        Assert.Equal((0, 1), (marigold.CurrentProduceNum, CardUIManager.Instance.fallCardList.Count));
    }

    /// <summary>
    /// The flower drops cards as it produces and releases its stored starlight when it dies. At
    /// grade 1, 50 productions give 2 cards, and with 10 stored the suns add up to 50 * (50 + 10) =
    /// 3000.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 10, 2)]
    [InlineData(2, 70, 20, 5)]
    [InlineData(3, 30, 20, 3)]
    public void TheTwinSunflowersGaugesByGrade(int grade, int productions, int stored, int cards)
    {
        using var battle = new TestBattle();
        var flower = (GeminiAquariusSunflower)battle.Plant(PlantType.双子水瓶葵, grade: grade);
        for (int i = 0; i < productions; i++)
        {
            flower.ProduceStarLight();
        }

        // The cards are counted before the death, so they come from production alone.
        Assert.Equal(cards, CardUIManager.Instance.fallCardList.Count);
        flower.Die();
        Assert.Equal(50 * (productions + stored), battle.All<Sun>().Sum(sun => sun.sunPoint));
    }

    /// <summary>
    /// All 25 of the player's stars catch fire, but only 20 are counted, for 20 * 20 = 400 damage.
    /// An enemy's stars neither ignite nor count.
    /// </summary>
    [Theory]
    [InlineData(25, true, 20)]
    [InlineData(3, false, 0)]
    public void TheStumpCountsUpToTwentyOfThePlayersStars(int stars, bool isPlayers, int avengers)
    {
        using var battle = new TestBattle();
        Plant stump = battle.Plant(PlantType.天秤树桩);
        stump.isIntangible = true;
        Entity shooter = isPlayers ? battle.Plant(PlantType.水瓶葵, 0) : battle.Dummy(4);
        for (int i = 0; i < stars; i++)
        {
            shooter.FireStraight(BulletType.星星子弹, 20, shooter.Position, new Vector2(isPlayers ? 7 : -7, 0));
        }

        battle.Run(0.7f);
        Assert.Equal(isPlayers ? stars : 0, battle.All<FireStarBullet>().Length);
        shooter.PushSelfToPool();
        // The victim stands in lane 0, out of the path of the burning stars in lane 2, so only the
        // stump's avengers can hurt it.
        Enemy victim = battle.Dummy(6, lane: 0);
        stump.Die();
        battle.Run(8);
        Assert.Equal(20 * avengers, victim.maxHP - victim.currentHP);
    }

    [Fact]
    public void TheKelpTakesOneEnemyAndSendsNoHound()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        battle.Plant(PlantType.猎犬水草);
        battle.Dummy(2.5f);
        Enemy second = battle.Dummy(2.9f);
        battle.Run(5);
        // Both dummies are within reach, yet only the first is taken. The kelp is gone too, and
        // the empty plant list shows that no hound came in its place.
        Assert.Equal([second], battle.Enemies);
        Assert.Empty(battle.Plants);
    }
}
