/*
 * Plays the effects that stand on the field, such as craters, tears, books, a stove and an ice
 * sword, and checks what they do to cells, plants and zombies over measured stretches of time. An
 * effect is first taken from its pool or played, then given its Init call, and then the shared
 * battle is run. Most of them are placed on the cell at column 4, lane 2. Some tests take the same
 * object from the pool twice, to pin down what it carries from one life into the next.
 */
namespace Starbloom.Game.Tests;

public sealed class FieldEffectTests : IDisposable
{
    private readonly TestBattle battle = new();

    private Cell Middle => battle.Cell(4, 2);

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACraterFadesAndFreesItsCellUnlessPermanent(bool permanent)
    {
        Hole hole = Effect_Sr.Play<Hole>(EffectConf.Instance.doomHole, Middle.position, 4);
        hole.InitHole(Middle, permanent);
        Sprite? fresh = hole.sr.Sprite;
        battle.Run(2.1f);
        // At 2.1 s the cell is locked in both cases, but only a permanent crater still shows its
        // first picture; the next check comes at 4.1 s.
        Assert.Equal((true, permanent), (Middle.IsLock(), hole.sr.Sprite == fresh));
        battle.Run(2);
        Assert.Equal(permanent, Middle.IsLock());
    }

    [Theory]
    [InlineData(true, CellType.草地, "dayHole")]
    [InlineData(true, CellType.池水, "dayWaterHole")]
    [InlineData(false, CellType.草地, "nightHole")]
    [InlineData(false, CellType.池水, "nightWaterHole")]
    public void ACraterLooksLikeItsGroundByDayAndByNight(bool isDay, CellType ground, string picture)
    {
        // Daylight and ground are set before InitHole, since the picture is checked straight after
        // that call.
        GameEntry.Instance.isDay = isDay;
        Middle.cellType = ground;
        Hole hole = Effect_Sr.Play<Hole>(EffectConf.Instance.doomHole, Middle.position, 4);
        hole.InitHole(Middle, false);
        Assert.Equal($"effects/doomHole#{picture}", hole.sr.Sprite?.Name);
        battle.Run(2.1f);
        Assert.Equal($"effects/doomHole#{picture}Fading", hole.sr.Sprite?.Name);
    }

    [Theory]
    [InlineData(16, 0)]
    [InlineData(18, 1)]
    public void APerishMarkBringsAZombieOnlyIfItOutlastsTheEntrance(float exitTime, int zombies)
    {
        PoolManager.Ins.GetObj<PerishMark>(GameConf.Instance.perishMark).InitPerishMark(Middle, exitTime);
        battle.Run(15.5f);
        // At 15.5 s neither mark has run out and no zombie has come; by 18.5 s both have released
        // the cell, and only the one lasting 18 s has brought a zombie into its lane.
        Assert.True(Middle.IsLock() && battle.Enemies.Count == 0);
        battle.Run(3);
        Assert.Equal(zombies, battle.Enemies.Count(enemy => enemy.lineNum == 2));
        Assert.False(Middle.IsLock());
    }

    [Fact]
    public void TheMarksOfAnEarlierBattleAreForgotten()
    {
        // A mark of 50 s cannot run out within the 0.1 s below, so an empty list must come from
        // loading the scene.
        PoolManager.Ins.GetObj<PerishMark>(GameConf.Instance.perishMark).InitPerishMark(Middle, 50);
        Assert.Single(SpecialEffectManager.Ins.perishMarkList);
        Scenes.Load("游戏场景");
        battle.Run(0.1f);
        Assert.Empty(SpecialEffectManager.Ins.perishMarkList);
    }

    [Theory]
    [InlineData(true, false, 0, 0, 0)]
    [InlineData(true, true, 400, 0, 0)]
    [InlineData(false, false, 100, 1, 0)]
    [InlineData(false, true, 100, 0, 1)]
    public void ATearActsOnceForItsSideAndCloses(bool steal, bool charmed, int plantHealth, int hostile, int friendly)
    {
        Plant nut = battle.Plant(PlantType.巨蟹坚果, 0);
        // A low starting value lets each outcome show: the sum becomes 0 when the plant is taken,
        // 400 when a charmed tear heals it, and stays 100 when the tear releases a zombie.
        nut.currentHP = 100;
        TearSpaceEft tear = TearSpaceEft.OpenOnRandomCells(1, steal, charmed).Single();
        // Only a tear that is not charmed is entered in this list.
        Assert.Equal(!charmed, ToolManager.Ins.tearSpaceList.Contains(tear));
        battle.RunUntilGone(tear, 4);
        Assert.Equal(plantHealth, battle.Plants.Sum(plant => plant.currentHP));
        Assert.Equal((hostile, friendly), (battle.Enemies.Count, battle.Charmed.Count));
        Assert.Empty(ToolManager.Ins.tearSpaceList);
    }

    [Fact]
    public void TheFieldsTearsStayOpenAndSpareEmptyCellsNearTheHouse()
    {
        battle.Host.App.Content.GetTemplate("effects/tearSpaceEftField").Instantiate();
        // Clearing after every frame keeps whatever comes out of the tears from gathering during
        // the 130 seconds.
        battle.Host.FrameEnded += battle.Clear;
        battle.Run(130);
        Assert.True(ToolManager.Ins.tearSpaceList.Count > 3);
        Assert.All(ToolManager.Ins.tearSpaceList, tear => Assert.True(tear is { isStealPlant: false, bornCell.Column: > 3 }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEnglishBookPaysStarlightAndBoresPlantsUnlessCharmed(bool charmed)
    {
        Plant nut = battle.Plant(PlantType.巨蟹坚果);
        TextbookEft book = PoolManager.Ins.GetObj<TextbookEft>(GameConf.Instance.EnglishTextbookEft);
        book.InitTextbook(Middle.position, 2);
        if (charmed)
        {
            book.TurnToCharm();
        }

        battle.RunUntilGone(book, 3.2f);
        Assert.Equal((!charmed, 1), (nut.isSleep, battle.All<Sun>().Length));
    }

    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 1, 3)]
    public void AnEnglishBookHitsOnlyAwakePlantsAndACharmedOneMayHitOneTwice(bool charmed, int fewest, int most)
    {
        Plant[] plants = [.. Enumerable.Range(0, 5).Select(column => battle.Plant(PlantType.巨蟹坚果, column))];
        // The range makes a new array, but of the same plants, so columns 2 to 4 really fall
        // asleep.
        Array.ForEach(plants[2..], plant => plant.TranslationToSleep(-1));
        TextbookEft book = PoolManager.Ins.GetObj<TextbookEft>(GameConf.Instance.EnglishTextbookEft);
        book.InitTextbook(Middle.position, 2);
        if (charmed)
        {
            book.TurnToCharm();
        }

        battle.RunUntilGone(book, 3.2f);
        int suns = battle.All<Sun>().Length;
        Assert.InRange(suns, fewest, most);
        // A plain book puts each plant it hits to sleep, so two suns mean 3 + 2 = 5 sleepers and
        // no third hit is possible. A charmed one leaves its victims awake, so the three sleepers
        // stay three and a plant can be hit again.
        Assert.Equal(charmed ? 3 : 3 + suns, plants.Count(plant => plant.isSleep));
        Assert.All(battle.All<Sun>(), sun => Assert.Contains(plants[..2], plant => Math.Abs(plant.Position.X - sun.Position.X) < 1));
    }

    [Fact]
    public void AMathsBookSendsAStarDownEveryLane()
    {
        Enemy[] enemies = [.. Enumerable.Range(0, 5).Select(lane => battle.Dummy(0, lane))];
        PoolManager.Ins.GetObj<TextbookEft>(GameConf.Instance.MathTextbookEft).InitTextbook(Middle.position, 1);
        battle.Run(4);
        // More than one hit is allowed, so only a minimum is checked.
        Assert.All(enemies, enemy => Assert.True(enemy.Lost() >= 20));
    }

    [Fact]
    public void KelpLetsGoOfAZombieThatDiedFirst()
    {
        Enemy enemy = battle.Dummy(4);
        enemy.BeTangleToWater();
        battle.Clear();
        // The pool must hand back the very same object, otherwise the test would not show that the
        // old tangle leaves the zombie's new life alone.
        Assert.Same(enemy, battle.Dummy(6));
        battle.Run(2);
        Assert.True(enemy.IsAlive);
        Assert.Empty(battle.All<KelpTangle>());
    }

    [Fact]
    public void TheStoveBurnsItsLaneAndTurnsItsStarsIntoFlames()
    {
        BaseEffect.Play<StoveEft>(GameConf.Instance.stoveEft, Middle.position).InitStoveEft(2.2f, 2);
        Bullet otherLane = Shot.Take();
        // This star starts in lane 2 but is registered for lane 3, so it crosses the stove's place
        // without belonging to its lane and must stay as it is.
        otherLane.InitNormalBullet(20, battle.Cell(1, 2).position, Shot.Right, true, 0, true, 3);
        battle.Fire(BulletType.星星子弹);
        battle.Run(1);
        // The star of the stove's own lane changes type and doubles from 20 to 40.
        Assert.Equal(
            [(BulletType.星星子弹, 20, 3), (BulletType.星焰子弹, 40, 2)],
            battle.All<Bullet>().Select(bullet => (bullet.bulletType, bullet.attackValue, bullet.lineNum)));

        Enemy[] enemies = [battle.Dummy(4), battle.Dummy(4, 1), battle.Dummy(4, charmed: true)];
        battle.Run(2);
        // Only the hostile dummy in the stove's lane burns; the one in lane 1 and the charmed one
        // are spared.
        Assert.Equal([true, false, false], enemies.Select(enemy => enemy.Lost() > 0));
    }

    [Fact]
    public void AStoveFromThePoolBurnsAndIgnitesOnTheClocksOfItsLastLife()
    {
        Enemy dummy = battle.Dummy(4);
        StoveEft stove = BaseEffect.Play<StoveEft>(GameConf.Instance.stoveEft, Middle.position);
        stove.InitStoveEft(0.35f, 2);
        StillStar();
        battle.Run(0.05f);
        // The first burn comes almost at once, while no star has caught fire yet.
        Assert.Equal((20, 0), (dummy.Lost(), Flames()));
        battle.RunUntilGone(stove, 0.4f);
        Assert.Equal((20, 1), (dummy.Lost(), Flames()));

        // Its stars' clock, wound for 0.2 s and then for about as long again, had under 0.1 s left; that of its burns 0.15 s.
        StoveEft again = BaseEffect.Play<StoveEft>(GameConf.Instance.stoveEft, Middle.position);
        Assert.Same(stove, again);
        again.InitStoveEft(5, 2);
        StillStar();
        // The flame of the first life is still in play, so the new star makes it two.
        float ignited = battle.RunUntil(() => Flames() == 2, 0.3f);
        Assert.InRange(ignited, 0.02f, 0.14f);
        Assert.Equal(20, dummy.Lost());
        float burnt = ignited + battle.RunUntil(() => dummy.Lost() == 40, 0.5f);
        Assert.InRange(burnt, 0.1f, 0.2f);
        // Burns come 0.5 s apart and the first life used up 0.35 s of one interval. The second
        // life therefore burns at about 0.15, 0.65 and 1.15 s, taking the loss from 20 to 40, 60
        // and 80.
        Assert.InRange(burnt + battle.RunUntil(() => dummy.Lost() == 80, 1.2f), 1.1f, 1.2f);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    public void TheIceSwordChillsAndShootsByItsGrade(int grade, bool strikesDownTheLane, bool strikesAcrossLanes)
    {
        IceSwordMachine sword = Effect_Anim.Play<IceSwordMachine>(EffectConf.Instance.iceSwordMachine, Middle.position);
        sword.InitIceSwordMachine(2, 9, grade);
        Enemy near = battle.Dummy(5);
        battle.RunUntil(() => near.IsCold, 2.2f);
        // The near dummy has to go, as it stands between the sword and the far one.
        battle.Clear();
        Enemy far = battle.Dummy(9);
        Enemy aside = battle.Dummy(5, 4);
        battle.RunUntilGone(sword, 8);
        Assert.Equal((strikesDownTheLane, strikesAcrossLanes), (far.Lost() > 0, aside.Lost() > 0));
    }

    [Fact]
    public void TheIceSwordsRhythmVariesByATenth()
    {
        Effect_Anim.Play<IceSwordMachine>(EffectConf.Instance.iceSwordMachine, Middle.position).InitIceSwordMachine(2, 30, 1);
        Enemy near = battle.Dummy(5);
        // Each entry is the time from one hit to the next, because RunUntil returns the seconds it
        // ran and the awaited loss grows by 20 each time.
        float[] gaps = [.. Enumerable.Range(1, 10).Select(hits => battle.RunUntil(() => near.Lost() == hits * 20, 2.3f))];
        // A rhythm of 2 s varied by a tenth lies between 1.8 and 2.2 s, so gaps can differ by 0.4
        // s at most; the rest is slack for whole frames.
        Assert.InRange(gaps.Max() - gaps.Min(), 0.1f, 0.45f);
    }

    [Fact]
    public void AnIceSwordFromThePoolChillsOnTheClockOfItsLastLife()
    {
        IceSwordMachine sword = Effect_Anim.Play<IceSwordMachine>(EffectConf.Instance.iceSwordMachine, Middle.position);
        sword.InitIceSwordMachine(2, 1.4f, 1);
        // This life of 1.4 s ends before the first chill is due.
        battle.RunUntilGone(sword, 2);
        IceSwordMachine again = Effect_Anim.Play<IceSwordMachine>(EffectConf.Instance.iceSwordMachine, Middle.position);
        Assert.Same(sword, again);
        again.InitIceSwordMachine(2, 9, 1);
        Enemy near = battle.Dummy(5);
        // The 1.4 s already spent count towards the next chill, which leaves about 0.6 s of the
        // usual 2.
        Assert.InRange(battle.RunUntil(() => near.IsCold, 2.2f), 0.5f, 0.7f);
    }

    [Fact]
    public void ASnowCloudFollowsItsTargetAndDropsAllItsStarsOnIt()
    {
        Enemy target = battle.Dummy(8);
        SnowStarWeatherAttack cloud = PoolManager.Ins.GetObj<SnowStarWeatherAttack>(EffectConf.Instance.snowWeatherAttack);
        cloud.InitWeatherAttack(Middle.position, target, true, 2, 1, 20);
        cloud.SetSnowStarNum(6);
        // The target moves after the cloud has been given it, so a cloud that kept to the first
        // position would miss.
        target.Node.X -= 2;
        Assert.InRange(battle.RunUntilGone(cloud, 3), 2.1f, 2.3f);
        // Six stars at 20 each make 120, so not one may miss.
        Assert.Equal(120, target.Lost());
    }

    private int Flames() => battle.All<Bullet>().Count(bullet => bullet.bulletType == BulletType.星焰子弹);

    /// <summary>A star that stands in the stove's box, clear of the dummy.</summary>
    private void StillStar()
    {
        // With no velocity the star stays where it is put, so the stove's clock alone decides when
        // it turns into a flame.
        Vector2 at = Middle.position - new Vector2(0.9f, 0);
        Shot.Take().InitNormalBullet(20, at, Vector2.Zero, true, at.Y - 0.5f, true, 2);
    }
}
