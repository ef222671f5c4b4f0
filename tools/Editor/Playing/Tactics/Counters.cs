/*
 * Turns special dangers into wishes for the plants that answer them. Urgent looks at the enemies
 * and sleepers on the lawn now, while Planned spreads helpers ahead of need, once the lanes can
 * defend themselves. Both are lazy and yield null where nothing can or need be placed, so a caller
 * has to skip nulls and gets the wishes in order of importance.
 */
using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Plants;

namespace Starbloom.Editor;

/// <summary>Answers what ordinary attackers cannot: sleep, balloons, cars, diggers, fog, iron and tears.</summary>
internal static class Counters
{
    /// <summary>The damage a second that every lane needs before starlight is spent on helpers.</summary>
    private const float BasicPower = 25;

    /// <summary>For what is on the lawn now.</summary>
    public static IEnumerable<Wish?> Urgent(Lawn lawn)
    {
        IEnumerable<Cell> sleepers = lawn.Plants.Where(plant => plant.isSleep).Select(plant => plant.currentCell!);
        IEnumerable<Cell> anywhere = lawn.Lanes.SelectMany(lane => lane.Behind(4, 3, 5, 2, 1, 0, 7, 8));
        yield return lawn.Place(lawn.CardOf(PlantType.北冕咖啡), sleepers);
        foreach (Lane lane in lawn.Lanes)
        {
            if (lane.Enemies.Find(enemy => enemy.isFlying) is { } balloon)
            {
                // A plant is of use only while it stands more than a cell to the left of the
                // balloon; one already flown over does not count as an answer.
                bool Ahead(Cell cell) => cell.position.X < balloon.Position.X - Lane.CellWidth;
                if (!lane.Plants.Exists(plant => plant.plantType == PlantType.摩羯仙人 && Ahead(plant.currentCell!)))
                {
                    yield return lawn.Place(lawn.CardOf(PlantType.唧筒三叶), anywhere)
                        ?? lawn.Place(lawn.CardOf(PlantType.摩羯仙人), lane.Behind(2, 1, 0, 3, 4, 5).Where(Ahead));
                }
            }

            // Spikes behind the car are no help, so only those to its left count. The cells are
            // reversed to try the one nearest to the car first.
            if (lane.Walkers.Find(enemy => enemy.IsCarZombie) is { } car
                && !lane.Plants.Exists(plant => plant.plantType == PlantType.小犬地刺 && plant.Position.X < car.Position.X))
            {
                yield return lawn.Place(
                    lawn.CardOf(PlantType.小犬地刺), lane.Cells.Where(cell => cell.position.X < car.Position.X).Reverse());
            }

            // Besides those still under the ground, this catches enemies that have passed the left
            // edge and walk back to the right.
            if (lane.Enemies.Exists(enemy => enemy.isUnderGround || (enemy.Heading > 0 && enemy.Position.X < 0)))
            {
                yield return OnePerLane(lawn, lane, PlantType.双向巨蛇, 3, 4, 2, 5, 6, 7);
            }
        }
    }

    /// <summary>For what the stage is known to bring.</summary>
    public static IEnumerable<Wish?> Planned(Lawn lawn)
    {
        // One plant in each of these lanes serves the lanes beside it too.
        Lane[] hubs = [lawn.Lanes[1], lawn.Lanes[^2]];
        // With five lanes the hubs are the second and the fourth, with six the second and the
        // fifth. The lamps come before the power check, so weak lanes do not hold them up.
        foreach (Lane lane in hubs)
        {
            yield return OnePerLane(lawn, lane, PlantType.天坛路灯, 6, 5, 7);
        }

        if (lawn.Lanes.Any(lane => lane.Power < BasicPower))
        {
            yield break;
        }

        foreach (Lane lane in hubs)
        {
            yield return OnePerLane(lawn, lane, PlantType.圆规菇, 5, 4, 6);
            yield return OnePerLane(lawn, lane, PlantType.后发萝卜伞, 3, 4);
        }

        foreach (Lane lane in lawn.Lanes)
        {
            yield return OnePerLane(lawn, lane, PlantType.摩羯仙人, 2, 3, 4, 5);
            // The stump waits until the lane has more than 50 power, twice the basic need.
            yield return lane.Power > 2 * BasicPower ? OnePerLane(lawn, lane, PlantType.天秤树桩, 5, 6) : null;
            // Column 8 is far forward, so spikes go there only when the lane has a wall.
            yield return lane.Count(Role.Wall) > 0 ? OnePerLane(lawn, lane, PlantType.小犬地刺, 8) : null;
        }
    }

    private static Wish? OnePerLane(Lawn lawn, Lane lane, PlantType kind, params int[] columns) =>
        lane.Has(kind) ? null : lawn.Place(lawn.CardOf(kind), lane.Behind(columns));
}
