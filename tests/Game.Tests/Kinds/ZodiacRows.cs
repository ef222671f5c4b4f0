/*
 * Pairs the starting plants and one basic zombie with the job each must do, using shared jobs from
 * Jobs with a distance and time limit suited to the kind. Two local jobs cover what those do not
 * express alone.
 */
namespace Starbloom.Game.Tests;

/// <summary>The first eight plants and the basic zombie.</summary>
public sealed class ZodiacRows : IKindRows
{
    public KindRow[] Rows =>
    [
        new PlantRow(PlantType.平方射手, Jobs.Kills(columnsAhead: 6)),
        new PlantRow(PlantType.水瓶葵, Jobs.Produces(25)),
        new PlantRow(PlantType.双子樱桃, Jobs.Kills(columnsAhead: 1, within: 2)),
        new PlantRow(PlantType.巨蟹坚果, BlocksAndPinches),
        new PlantRow(PlantType.巨蟹坚果, BlocksAndPinches) { Skin = 1 },
        new PlantRow(PlantType.天龙地雷, Jobs.Kills(columnsAhead: 7, within: 40)),
        new PlantRow(PlantType.寒冰仙后, Chills),
        new PlantRow(PlantType.狮子花, Jobs.Kills(within: 10)),
        new PlantRow(PlantType.双发仙王, Jobs.Kills(columnsAhead: 6, within: 14)),
        new EnemyRow(EnemyType.普通僵尸, Jobs.Eats),
    ];

    /// <summary>
    /// The pinch is tried on the same nut after the blocking, in whatever state that left it.
    /// </summary>
    private static void BlocksAndPinches(TestBattle battle, Plant nut)
    {
        Jobs.Blocks(battle, nut);
        Jobs.Hurts(columnsAhead: 0.9f)(battle, nut);
    }

    /// <summary>
    /// Only the cold state is asked for, not damage.
    /// </summary>
    private static void Chills(TestBattle battle, Plant queen)
    {
        Enemy dummy = battle.Dummy(6);
        battle.RunUntil(() => dummy.IsCold, 4);
    }
}
