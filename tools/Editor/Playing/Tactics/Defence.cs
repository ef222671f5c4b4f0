/*
 * Compares what each lane can do with what walks in it, and wishes for plants to close the gap.
 * Urgent answers lanes with a shortfall and leans towards what can be paid now; Planned
 * strengthens weak lanes at any price, so that the bot can save up; Merges upgrades standing
 * plants. Attackers ranks cards with ValueOf and finds cells with PostsFor, while Wall and Trap
 * take the first card that fits somewhere. Null wishes mean that nothing fits.
 */
using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Plants;

namespace Starbloom.Editor;

/// <summary>Builds up the lanes with attackers, walls and traps.</summary>
internal static class Defence
{
    /// <summary>What a cell is worth in starlight, more as the lane fills up: one strong plant beats two weak ones.</summary>
    private const float PriceOfRoom = 60;

    private const float MineArmingSeconds = 15;
    private const float PowerWorthAWall = 28;
    /// <summary>
    /// One step one way and two the other: 1 + 4 = 5.
    /// </summary>
    private const int KnightsMoveSquared = 5;

    /// <summary>Props up the lanes that will not hold, with what can be paid now.</summary>
    public static IEnumerable<Wish?> Urgent(Lawn lawn)
    {
        // The lane whose front is closest to the house comes first.
        foreach (Lane lane in lawn.Lanes.Where(lane => lane.Shortfall > 0).OrderBy(lane => lane.FrontX))
        {
            bool isTrapSet = lane.With(Role.Trap).Any(plant => plant.Position.X < lane.FrontX);
            // A trap to the left of a lone walker is left to deal with it; with more walkers the
            // lane still gets help.
            if (isTrapSet && lane.Walkers.Count == 1)
            {
                continue;
            }

            // Kept in an array because it is searched twice below, and each pass would otherwise
            // rank and place all cards again.
            Wish?[] attackers = [.. Attackers(lawn, lane)];
            // The choices fall through in order: a trap, a wall for a lane that can shoot but has
            // none, the best attacker within budget, and last the cheapest one even if it cannot
            // be paid yet. Only the third respects the producers' reserve: with 300 starlight and
            // 150 kept back, it may cost up to 150. With no attackers both searches give null.
            yield return (isTrapSet ? null : Trap(lawn, lane))
                ?? (lane.Power > 0 && lane.Count(Role.Wall) == 0 ? Wall(lawn, lane, mustAfford: true) : null)
                ?? attackers.FirstOrDefault(wish => Lawn.PriceOf(wish!.Card) <= Lawn.Starlight - Economy.Reserve(lawn))
                ?? attackers.MinBy(wish => Lawn.PriceOf(wish!.Card));
        }
    }

    /// <summary>Strengthens the weakest lanes, saving up for the best plant.</summary>
    public static IEnumerable<Wish?> Planned(Lawn lawn)
    {
        foreach (Lane lane in lawn.Lanes.Where(lane => lane.Power >= PowerWorthAWall && lane.Count(Role.Wall) == 0))
        {
            yield return Wall(lawn, lane, mustAfford: false);
        }

        // One wish a lane, for the best value whatever its price, the weakest lane first.
        foreach (Lane lane in lawn.Lanes.OrderBy(lane => lane.Power))
        {
            yield return Attackers(lawn, lane).FirstOrDefault();
        }
    }

    /// <summary>Raises the star grade of what stands already, which also heals it.</summary>
    public static IEnumerable<Wish?> Merges(Lawn lawn) =>
        from plant in lawn.Plants
        let trait = Trait.Of(plant.plantType)
        where trait.Role == Role.Attacker || (trait.Role == Role.Wall && plant.currentHP < plant.maxHP / 2)
        let card = lawn.CardOf(plant.plantType)
        where card != null && Lawn.Fits(card, plant.currentCell!)
        orderby trait.Power descending, plant.Grade
        select new Wish(card, plant.currentCell!);

    private static IEnumerable<Wish?> Attackers(Lawn lawn, Lane lane) => lawn.CardsFor(Role.Attacker)
        .OrderByDescending(card => ValueOf(lawn, lane, card))
        .Select(card => lawn.Place(card, PostsFor(lawn, lane, card)))
        .Where(wish => wish != null);

    /// <summary>
    /// Power for price, with the room a plant takes priced higher as attackers fill the lane. In an
    /// empty lane, power 20 for 100 gives 20/160 = 0.125 and beats power 42 for 300 at 42/360 =
    /// 0.117; with three attackers there, it is 0.059 against 0.078 and the strong one wins. A
    /// needed lob or a first chill doubles the value, but both together do not double it twice.
    /// </summary>
    private static float ValueOf(Lawn lawn, Lane lane, Card card)
    {
        Trait trait = Lawn.TraitOf(card);
        bool needsLobs = lawn.Threats.Shields || (lawn.Threats.Divers && lane.Cells[0].IsWater);
        bool lacksLobs = needsLobs && !lane.Plants.Exists(plant => Trait.Of(plant.plantType).Lobs);
        bool addsChill = card.GetPlantType() == PlantType.寒冰仙后 && lane.Power > 0 && !lane.Has(PlantType.寒冰仙后);
        float price = Lawn.PriceOf(card) + (PriceOfRoom * (1 + lane.Count(Role.Attacker)));
        return trait.Power * ((trait.Lobs && lacksLobs) || addsChill ? 2 : 1) / price;
    }

    private static IEnumerable<Cell> PostsFor(Lawn lawn, Lane lane, Card card)
    {
        Trait trait = Lawn.TraitOf(card);
        // Columns are listed by preference: short-ranged plants go forward, and the others leave
        // the rear columns for last when there are producers to plant. The sorts below are stable,
        // so this order still decides between cells of equal rank.
        IEnumerable<Cell> posts = card.GetPlantType() == PlantType.星辰模仿者 ? lane.Behind(6, 7, 5)
            : trait.IsShortRanged ? lane.Behind(5, 4, 6, 3, 2)
            : lawn.HasProducerCard ? lane.Behind(2, 3, 4, 5, 1, 0, 6)
            : lane.Behind(0, 1, 2, 3, 4, 5, 6);

        // Mushrooms leave the grass to the others; at the foot of a roof, straight shots fly under the enemies.
        return posts.OrderBy(cell => cell.cellType != CellType.菌地)
            .ThenBy(cell => cell is { cellType: CellType.瓦地, Column: 0 } && !trait.Lobs);
    }

    private static Wish? Wall(Lawn lawn, Lane lane, bool mustAfford)
    {
        // A wall has to stand in front of at least one attacker: with attackers in columns 2 and 4
        // it goes to column 3 or beyond. Without attackers this is 0, which rules out only the
        // first column.
        int rearmost = lane.With(Role.Attacker).Select(plant => plant.currentCell!.Column).DefaultIfEmpty().Min();
        return lawn.CardsFor(Role.Wall)
            .Where(card => !mustAfford || Lawn.CanAfford(card))
            .Select(card => lawn.Place(card, lane.Behind(7, 6, 8, 5, 4, 3).Where(cell => cell.Column > rearmost)))
            .FirstOrDefault(wish => wish != null);
    }

    private static Wish? Trap(Lawn lawn, Lane lane) => lawn.CardsFor(Role.Trap).Where(Lawn.CanAfford)
        .Select(card => lawn.Place(card, TrapSites(lawn, lane, card.GetPlantType())))
        .FirstOrDefault(wish => wish != null);

    private static IEnumerable<Cell> TrapSites(Lawn lawn, Lane lane, PlantType kind)
    {
        // The lane must have a walker, or this index throws.
        Enemy first = lane.Walkers[0];
        // The mine needs time to arm, so it goes only where the front will not arrive too soon: at
        // speed 0.2 that is more than 1 + 0.2 * 15 = 4 units away. The horse marrow is planted in
        // another lane, a knight's move from the walker, and finds no site while that walker is on
        // no cell. The rest take the first cell that suits, from the front backwards.
        return kind switch
        {
            PlantType.天龙地雷 => lane.Behind(7, 6, 5, 4, 3, 2, 1)
                .Where(cell => lane.FrontX - cell.position.X > 1 + (first.moveSpeedValue * MineArmingSeconds)),
            PlantType.小马北瓜 => lawn.Lanes.Where(other => other != lane).SelectMany(other => other.Behind(7, 6, 5, 4, 3, 2, 1, 0))
                .Where(cell => first.currentCell?.SquaredStepsTo(cell) == KnightsMoveSquared),
            _ => lane.Behind(7, 6, 5, 4, 3, 2, 1, 0),
        };
    }
}
