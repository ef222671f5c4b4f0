/*
 * Lists the rows for these plants and the checks that the shared jobs do not cover. A row hands
 * its job the plant just planted, by default at column 2 of lane 2, and the job brings in the
 * enemies it needs. The private jobs wait for a visible sign, such as a charmed zombie or a hidden
 * node, and time out if it does not come.
 */
namespace Starbloom.Game.Tests;

/// <summary>The mushrooms, the perish plants, the boxes and the imitators.</summary>
public sealed class MushroomRows : IKindRows
{
    public KindRow[] Rows =>
    [
        new PlantRow(PlantType.小熊菇, Jobs.Hurts()),
        new PlantRow(PlantType.牧夫菇, Jobs.Produces(15, within: 17)),
        new PlantRow(PlantType.大熊菇, Jobs.Hurts(columnsAhead: 4)),
        new PlantRow(PlantType.长蛇菇, BlocksAndHeals),
        new PlantRow(PlantType.处女菇, Charms),
        new PlantRow(PlantType.天兔菇, ShootsFarAndHides),
        new PlantRow(PlantType.武仙冰菇, Freezes),
        new PlantRow(PlantType.乌鸦菇, Jobs.Kills(columnsAhead: 2.5f, within: 2)),
        new PlantRow(PlantType.湮灭平方射手, Jobs.Kills(columnsAhead: 6)),
        new PlantRow(PlantType.湮灭水瓶葵, Jobs.Produces(25)),
        new PlantRow(PlantType.湮灭双子樱桃, Jobs.Kills(columnsAhead: 1, within: 2)),
        new PlantRow(PlantType.湮灭巨蟹坚果, Jobs.Blocks),
        new PlantRow(PlantType.随机盒子, Transforms),
        new PlantRow(PlantType.随星盒子, Transforms),
        new PlantRow(PlantType.星辰模仿者, Transforms),
        new PlantRow(PlantType.僵尸模仿者, Transforms),
    ];

    /// <summary>Any wall would block; only the snake gives up a head for its health.</summary>
    private static void BlocksAndHeals(TestBattle battle, Plant plant)
    {
        var snake = (LongSnakeShroom)plant;
        Jobs.Blocks(battle, snake);
        // Brings the snake down to one point above half, so 4000 of 4000 would become 2001. Max
        // keeps the loss at zero if the bites have already taken it lower. The next bites then
        // push it below half, and the health above half at the end must come from healing.
        snake.LostHP(Math.Max(snake.currentHP - (snake.maxHP / 2) - 1, 0));
        Enemy zombie = battle.Spawn(column: snake.currentCell!.Column + 1, lane: snake.lineNum);
        battle.RunUntil(() => snake.RemainingHealingCount < 9, 5);
        Assert.True(snake.currentHP > snake.maxHP / 2);
        zombie.PushSelfToPool();
    }

    private static void Charms(TestBattle battle, Plant virgin)
    {
        Enemy zombie = battle.Spawn(column: 4);
        battle.RunUntil(() => zombie.isBeCharm, 4);
    }

    private static void ShootsFarAndHides(TestBattle battle, Plant hare)
    {
        Jobs.Hurts(columnsAhead: 6)(battle, hare);
        // The first dummy stands at column 8 and must be hit; this one, a column ahead, must make
        // the hare hide its "mouse" node.
        battle.Dummy(3);
        battle.RunUntil(() => !hare.Node.Find("mouse")!.Active, 2);
    }

    private static void Freezes(TestBattle battle, Plant hero)
    {
        // Lane 0 is two lanes away from the plant, so a freeze of its own lane would not pass.
        Enemy dummy = battle.Dummy(8, lane: 0);
        battle.RunUntil(() => dummy.IsStopped, 2);
    }

    private static void Transforms(TestBattle battle, Plant plant)
    {
        battle.RunUntilGone(plant, 3);
        // The outcome is not fixed, so a plant, an enemy or a charmed enemy will do.
        Assert.True(battle.Plants.Count + battle.Enemies.Count + battle.Charmed.Count > 0);
    }
}
