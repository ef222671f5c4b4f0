/*
 * Lists the rows for these plants, whose work shows on something else: a guest on the same cell, a
 * neighbour, a rift, the fog or a zombie. The jobs therefore first bring a guest or an enemy into
 * the state that the plant should change, and then wait for that change. Several also keep a
 * second object that must stay untouched, which bounds the reach of the effect. OpenRift is the
 * helper for the umbrella's job.
 */
namespace Starbloom.Game.Tests;

/// <summary>The plants that carry, shelter or help others.</summary>
public sealed class SupportRows : IKindRows
{
    public KindRow[] Rows =>
    [
        new PlantRow(PlantType.南冕星盆, GivesAGift) { Map = MapType.五路屋顶, Column = 5 },
        new PlantRow(PlantType.巨爵南瓜, Shelters),
        new PlantRow(PlantType.双鱼莲叶, Jobs.Hurts(columnsAhead: 2, within: 2)) { Map = MapType.六路泳池 },
        new PlantRow(PlantType.罗盘大蒜, Diverts),
        new PlantRow(PlantType.北冕咖啡, Wakes),
        new PlantRow(PlantType.后发萝卜伞, KnocksRiftsAway),
        new PlantRow(PlantType.圆规菇, DigestsABucket),
        new PlantRow(PlantType.唧筒三叶, BlowsABalloonAway),
        new PlantRow(PlantType.天坛路灯, LightsTheFog) { Map = MapType.六路迷雾, Column = 6, Lane = 1 },
        new PlantRow(PlantType.天秤树桩, IgnitesAndAvenges),
        new PlantRow(PlantType.天鸽金盏, BringsACoin),
        new PlantRow(PlantType.猎犬水草, Jobs.Kills(within: 15)) { Map = MapType.六路泳池 },
        new PlantRow(PlantType.彩蛋植物, CharmsAndHeals),
        new PlantRow(PlantType.双子水瓶葵, Jobs.Produces(50)),
    ];

    /// <summary>The roof brings pots of its own, so only what this pot does for its guest or on its own spot counts.</summary>
    private static void GivesAGift(TestBattle battle, Plant pot)
    {
        // The guest starts hurt and asleep, so both healing and waking can be seen. One of four
        // signs is enough: awake, full health, the jewel lit, or a sun within 0.3 of the pot.
        Plant guest = battle.Plant(PlantType.小熊菇, pot.currentCell!.Column, pot.lineNum);
        guest.LostHP(100);
        Assert.True(guest.isSleep);
        Node jewel = pot.Node.Find("jewel1")!;
        battle.RunUntil(
            () => !guest.isSleep || guest.currentHP == guest.maxHP || jewel.Active
                || battle.All<Sun>().Any(sun => Vector2.Distance(sun.Position, pot.Position) < 0.3f),
            70);
    }

    private static void Shelters(TestBattle battle, Plant pumpkin)
    {
        // The guest shares the pumpkin's cell. Ten seconds of biting in Blocks must leave it at
        // full health.
        Plant guest = battle.Plant(PlantType.水瓶葵);
        Jobs.Blocks(battle, pumpkin);
        Assert.Equal(guest.maxHP, guest.currentHP);
    }

    private static void Diverts(TestBattle battle, Plant garlic)
    {
        Enemy zombie = battle.Spawn(column: 4);
        battle.RunUntil(() => zombie.lineNum != garlic.lineNum, 6);
        // One enemy sent to another lane costs one point, and 19 must be left.
        Assert.Equal(19, ((PyxisGarlic)garlic).CurCompassPoint);
    }

    private static void Wakes(TestBattle battle, Plant bean)
    {
        Plant sleeper = battle.Plant(PlantType.圆规菇);
        // The sleep has no time limit of its own, so the bean must be what ends it.
        sleeper.TranslationToSleep(Plant.UntilWoken);
        battle.RunUntilGone(bean, 2);
        Assert.False(sleeper.isSleep);
    }

    private static void KnocksRiftsAway(TestBattle battle, Plant leaf)
    {
        // The plant is at column 2 of lane 2. The first rift is one cell away diagonally and must
        // go; the second is two cells away and must stay.
        TearSpaceEft[] rifts = [OpenRift(battle.Cell(3, 3)), OpenRift(battle.Cell(4, 2))];
        battle.RunUntilGone(rifts[0], 1);
        Assert.Equal([rifts[1]], ToolManager.Ins.tearSpaceList);
        // The spared rift is closed by hand, because the table test checks that the battle is tidy
        // after the job.
        rifts[1].SelfDestroy();
    }

    private static TearSpaceEft OpenRift(Cell cell)
    {
        TearSpaceEft rift = PoolManager.Ins.GetObj<TearSpaceEft>(GameConf.Instance.tearSpaceEft);
        rift.InitTearSpaceEft(cell, steal: true, charmed: false);
        return rift;
    }

    private static void DigestsABucket(TestBattle battle, Plant shroom)
    {
        // The bucket must be pulled off a zombie in the next lane within a second. The mushroom
        // then gets 12 seconds instead of the usual 8 to hurt a dummy, since it digests first.
        Enemy zombie = battle.Spawn(EnemyType.铁桶僵尸, column: 4, lane: 3);
        battle.RunUntil(() => !zombie.isHaveHelmetArmor, 1);
        Jobs.Hurts(within: 12)(battle, shroom);
    }

    private static void BlowsABalloonAway(TestBattle battle, Plant blover)
    {
        Enemy walker = battle.Spawn();
        battle.RunUntilGone(battle.Spawn(EnemyType.气球僵尸, lane: 0), 6);
        battle.RunUntil(() => !blover.IsAlive, 3);
        // Only the flying zombie is blown away; the walker must still be on the field after the
        // plant has gone.
        Assert.True(walker.IsOnBattlefield());
    }

    private static void LightsTheFog(TestBattle battle, Plant lantern)
    {
        List<Mist> fog = MistManager.Instance!.mistList;
        battle.RunUntil(() => fog.Exists(mist => mist.isIlluminated), 60);
        // The lamp lights part of the fog, so some mist must remain dark.
        Assert.Contains(fog, mist => !mist.isIlluminated);
    }

    private static void IgnitesAndAvenges(TestBattle battle, Plant stump)
    {
        Plant shooter = battle.Plant(PlantType.平方射手, column: 0, grade: 3);
        Enemy dummy = battle.Dummy(7);
        battle.RunUntil(() => battle.All<FireArrowBullet>().Length > 0, 3);
        // An arrow of this grade 3 shooter does 40 by itself, and passing the stump doubles it to
        // 80.
        Assert.Equal(80, battle.All<FireArrowBullet>()[0].attackValue);
        shooter.PushSelfToPool();
        // The shooter is gone and its last arrows get two seconds to land before the health is
        // read. The loss of 20 can then come only from the stump's death.
        battle.Run(2);
        int before = dummy.currentHP;
        stump.Die();
        battle.Run(3);
        Assert.Equal(20, before - dummy.currentHP);
    }

    private static void BringsACoin(TestBattle battle, Plant marigold) =>
        battle.RunUntil(() => battle.All<StarCoin>().Length > 0, 24);

    private static void CharmsAndHeals(TestBattle battle, Plant egg)
    {
        Plant[] nuts = [battle.Plant(PlantType.巨蟹坚果, 1, 1), battle.Plant(PlantType.巨蟹坚果, 0, 2)];
        Array.ForEach(nuts, nut => nut.LostHP(1000));
        Jobs.Charms(columnsAhead: 2)(battle, egg);
        // Both nuts lost 1000. The one diagonally next to the egg gets 300 back, and the one two
        // columns behind it gets nothing.
        Assert.Equal([3300, 3000], nuts.Select(nut => nut.currentHP));
    }
}
