using Starbloom.Battle;
using Starbloom.Plants;

namespace Starbloom.Editor;

/// <summary>Plants producers at the back of the safest lanes.</summary>
internal static class Economy
{
    private const int MostProducers = 14;
    private const int PriceOfThree = 150;

    /// <summary>While there are few producers, the price of the next ones is kept back during their cooldown.</summary>
    public static int Reserve(Lawn lawn) => lawn.HasProducerCard && Missing(lawn) > MostProducers / 4 ? PriceOfThree : 0;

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

    /// <summary>The longer the stage, the more producers pay for themselves.</summary>
    private static int Wanted => Math.Min(4 + (Lawn.Stage.enemyWeightList.Count * 2 / 5), MostProducers);

    private static int Missing(Lawn lawn) => Wanted - lawn.Lanes.Sum(lane => lane.Count(Role.Producer));
}
