/*
 * Pairs each plant kind with the job it must be seen doing, built by Jobs from a distance in
 * columns, a time limit or an amount. A negative distance puts the enemy behind the plant. The row
 * for the warship also names a pool map, and the scorpion has a job of its own because it must
 * show two attacks.
 */
namespace Starbloom.Game.Tests;

/// <summary>The gold plants, the avocado and the bowling nuts.</summary>
public sealed class GoldRows : IKindRows
{
    public KindRow[] Rows =>
    [
        new PlantRow(PlantType.神射手, Jobs.Kills(columnsAhead: 6, within: 25)),
        new PlantRow(PlantType.月灵水瓶, Jobs.Produces(65, within: 18)),
        new PlantRow(PlantType.战斧金牛, Jobs.Kills(within: 20)),
        new PlantRow(PlantType.炎帝天秤, Jobs.Hurts(columnsAhead: 1, within: 3)),
        new PlantRow(PlantType.璀璨白羊, Jobs.Hurts(columnsAhead: -2)),
        new PlantRow(PlantType.空间鳄梨, Jobs.Hurts(columnsAhead: 4)),
        new PlantRow(PlantType.舰莲双鱼, Jobs.Kills(columnsAhead: 6)) { Map = MapType.六路泳池 },
        new PlantRow(PlantType.雷棘天蝎, ShootsAndClamps),
        new PlantRow(PlantType.巨蟹坚果保龄球, Jobs.Kills(within: 5)),
        new PlantRow(PlantType.双子坚果保龄球, Jobs.Kills(within: 5)),
        new PlantRow(PlantType.射手坚果保龄球, Jobs.Hurts(columnsAhead: 6, within: 1.8f)),
        new PlantRow(PlantType.水瓶坚果保龄球, Jobs.Kills(within: 5)),
        new PlantRow(PlantType.处女坚果保龄球, Jobs.Charms(columnsAhead: 3)),
        new PlantRow(PlantType.天蝎坚果保龄球, Jobs.Hurts(columnsAhead: -2, within: 3)),
    ];

    /// <summary>It ends in the middle of the clamp's cooldown, which the next life must not inherit.</summary>
    private static void ShootsAndClamps(TestBattle battle, Plant scorpion)
    {
        Jobs.Hurts(columnsAhead: 4)(battle, scorpion);
        // The first enemy, 4 columns ahead, proves the shot; this one stands closer to bring out
        // the clamp, whose effect ends the wait.
        battle.Dummy(3);
        battle.RunUntil(() => battle.All<RaidenCrossEft>().Length > 0, 3);
    }
}
