/*
 * Pairs plant kinds with the job each must be seen doing, as rows that take the battle and the
 * plant. Common jobs are built by Jobs from the enemy's distance in columns and a time limit; the
 * private methods here add steps for plants that also lose themselves or take something from an
 * enemy.
 */
namespace Starbloom.Game.Tests;

/// <summary>The plants that fight at arm's length, and the walls.</summary>
public sealed class FighterRows : IKindRows
{
    public KindRow[] Rows =>
    [
        new PlantRow(PlantType.天炉辣椒, Jobs.Kills(columnsAhead: 1, within: 15)),
        new PlantRow(PlantType.社蕉的手腕, StrikesOnceAndGoes(3)),
        new PlantRow(PlantType.食人树, Jobs.Kills(columnsAhead: 1, within: 2)),
        new PlantRow(PlantType.小犬地刺, Jobs.Hurts(columnsAhead: 0.5f)),
        new PlantRow(PlantType.小马北瓜, CrushesAKnightsMoveAway),
        new PlantRow(PlantType.金牛窝瓜, StrikesOnceAndGoes(1)),
        new PlantRow(PlantType.南十字稻草, Jobs.Blocks),
        new PlantRow(PlantType.盾牌高坚, TakesAShieldAndBlocks),
        new PlantRow(PlantType.狮子蟹坚果, Jobs.Kills(columnsAhead: 1.5f, within: 2)),
    ];

    private static void TakesAShieldAndBlocks(TestBattle battle, Plant nut)
    {
        Enemy bearer = battle.Spawn(EnemyType.铁栅门僵尸, column: 4);
        battle.RunUntil(() => !bearer.isHaveShieldArmor, 8);
        // Takes the bearer off the field, so that the blocking job starts without it.
        bearer.PushSelfToPool();
        Jobs.Blocks(battle, nut);
    }

    private static void CrushesAKnightsMoveAway(TestBattle battle, Plant pony)
    {
        Enemy dummy = battle.Dummy(3, lane: 4);
        battle.RunUntil(() => dummy.currentHP < dummy.maxHP, 3);
        // Hurting the dummy is not enough; the plant must also be gone within 2 seconds.
        battle.RunUntilGone(pony, 2);
    }

    private static Action<TestBattle, Plant> StrikesOnceAndGoes(float columnsAhead) => (battle, plant) =>
    {
        // Jobs.Hurts returns a job, which is run at once on the same battle and plant before the
        // wait for the plant to go.
        Jobs.Hurts(columnsAhead, within: 4)(battle, plant);
        battle.RunUntilGone(plant, 2);
    };
}
