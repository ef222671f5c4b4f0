/*
 * Lists the rows for these shooters and throwers. Most use a shared job with the distance or time
 * that suits the kind; the private methods combine shared jobs or check an exact amount. Those
 * that call a shared factory such as Jobs.Hurts() get a delegate back and must invoke it with the
 * battle and the plant. The pool rows set their map, and the others keep the default night map.
 */
namespace Starbloom.Game.Tests;

/// <summary>The shooters beyond the zodiac's, and the throwers.</summary>
public sealed class ShooterRows : IKindRows
{
    public KindRow[] Rows =>
    [
        new PlantRow(PlantType.双向巨蛇, Jobs.Hurts(columnsAhead: -2)),
        new PlantRow(PlantType.天箭弓手, Jobs.Kills(columnsAhead: 6)),
        new PlantRow(PlantType.绿宝石水花, Jobs.Hurts()) { Map = MapType.六路泳池 },
        new PlantRow(PlantType.摩羯仙人, Jobs.Kills(columnsAhead: 6)),
        new PlantRow(PlantType.海豚菇, WokenHurts) { Map = MapType.六路泳池 },
        new PlantRow(PlantType.白羊桃, ShootsBackAndProduces),
        new PlantRow(PlantType.魔法天蝎, HurtsInAnotherLane),
        new PlantRow(PlantType.天秤炎射手, Jobs.Kills(columnsAhead: 6, within: 14)),
        new PlantRow(PlantType.任性的米米, Jobs.Hurts()),
        new PlantRow(PlantType.平方射手, ShootsGalaxyStars) { Skin = 0 },
        new PlantRow(PlantType.暗黑星梨雪, Jobs.Hurts()),
        new PlantRow(PlantType.天鹰西瓜, Jobs.Kills(columnsAhead: 6, within: 12)),
        new PlantRow(PlantType.时钟玉米, Jobs.Hurts()),
        new PlantRow(PlantType.蝎虎投菇, GrownHurts),
        new PlantRow(PlantType.蛇夫卷心菜, Jobs.Kills(columnsAhead: 6)),
        new PlantRow(PlantType.蛇夫卷心菜_攻城型, Jobs.Kills(columnsAhead: 6, within: 18)),
        new PlantRow(PlantType.蛇夫卷心菜_防守型, HurtsAndBlocks),
        new PlantRow(PlantType.蛇夫卷心菜_生产型, FirstThrowPays),
        new PlantRow(PlantType.蛇夫卷心菜_疗愈型, FirstThrowHeals),
    ];

    private static void WokenHurts(TestBattle battle, Plant mushroom)
    {
        // The mushroom is woken before the dummy is set, so the eight seconds of Hurts are not
        // spent asleep.
        mushroom.TranslationToAwake();
        Jobs.Hurts()(battle, mushroom);
    }

    /// <summary>It throws nothing until it has grown.</summary>
    private static void GrownHurts(TestBattle battle, Plant lizard)
    {
        battle.Run(91);
        Jobs.Hurts()(battle, lizard);
    }

    /// <summary>Its shots go every way but straight ahead, and now and then it pays a little starlight.</summary>
    private static void ShootsBackAndProduces(TestBattle battle, Plant carambola)
    {
        // The plant stands at column 2, so this dummy is at column 0, behind it. Produces then
        // counts from the starlight held when it starts, so earlier pay does not help.
        Jobs.Hurts(columnsAhead: -2)(battle, carambola);
        Jobs.Produces(1, within: 40)(battle, carambola);
    }

    private static void HurtsInAnotherLane(TestBattle battle, Plant plant)
    {
        Enemy dummy = battle.Dummy(7, lane: 0);
        // The dummy is two lanes off and must be seen at a loss of exactly 40; a single larger hit
        // would skip that value and time out.
        battle.RunUntil(() => dummy.currentHP == dummy.maxHP - 40, 4);
    }

    private static void ShootsGalaxyStars(TestBattle battle, Plant shooter)
    {
        Jobs.Hurts()(battle, shooter);
        // Any hit satisfies Hurts, so the bullet type is checked too: it is what tells the skin's
        // shot from a plain one.
        battle.RunUntil(() => battle.All<YPBasicStarBullet>().Length > 0, 8);
    }

    /// <summary>The defence form still throws; that it also holds a lane is only half of its job.</summary>
    private static void HurtsAndBlocks(TestBattle battle, Plant cabbage)
    {
        Jobs.Hurts()(battle, cabbage);
        // Blocks makes its zombie invincible, so the throws cannot kill it before the ten seconds
        // of biting are over.
        Jobs.Blocks(battle, cabbage);
    }

    private static void FirstThrowPays(TestBattle battle, Plant cabbage)
    {
        // The dummy gives the cabbage something to throw at. At least one starlight must come
        // within 5.5 seconds, time for an early throw only.
        battle.Dummy(5);
        Jobs.Produces(1, within: 5.5f)(battle, cabbage);
    }

    private static void FirstThrowHeals(TestBattle battle, Plant cabbage)
    {
        cabbage.LostHP(100);
        battle.Dummy(3);
        // Of the 100 health lost, the throw gives back 40, which leaves the cabbage 60 short of
        // full.
        battle.RunUntil(() => cabbage.currentHP == cabbage.maxHP - 60, 4);
    }
}
