using Starbloom.Battle;
using Starbloom.Plants;

namespace Starbloom.Editor;

/// <summary>Plants producers at the back of the safest lanes.</summary>
internal static class Economy
{
    private const int MostProducers = 14;

    /// <summary>
    /// Keeps back the price of the next producers while there are only a few, although their card is cooling down.
    /// </summary>
    public static int Reserve(Lawn lawn) => lawn.HasProducerCard && Missing(lawn) > MostProducers / 4 ? 150 : 0;

    public static IEnumerable<Wish?> Wishes(Lawn lawn)
    {
        Cell[] cells =
        [
            .. lawn.Lanes.Where(lane => lane.Power > 0 || lane.Walkers.Count == 0)
                .SelectMany(lane => lane.Behind(0, 1, 2))
                .OrderBy(cell => cell.Column + (cell.IsWater ? 0.5f : 0)),
        ];
        return lawn.CardsFor(Role.Producer)
            .Where(card => Missing(lawn) > 0 || card.GetPlantType() == PlantType.双子水瓶葵)
            .OrderBy(Lawn.PriceOf)
            .Select(card => lawn.Place(card, cells));
    }

    private static int Missing(Lawn lawn) =>
        Math.Min(4 + (Lawn.Stage.enemyWeightList.Count * 2 / 5), MostProducers)
            - lawn.Lanes.Sum(lane => lane.Count(Role.Producer));
}
