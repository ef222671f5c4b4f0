using Starbloom.Battle;
using Starbloom.Plants;

namespace Starbloom.Editor;

/// <summary>Plants producers at the back of the safest lanes.</summary>
internal static class Economy
{
    /// <summary>The producers that come before any plant which is not needed at once.</summary>
    public static int Enough(Lawn lawn) => Math.Min(4 + (Lawn.Stage.enemyWeightList.Count / 2), 12);

    public static IEnumerable<Wish?> Wishes(Lawn lawn)
    {
        bool wantsMore = lawn.Lanes.Sum(lane => lane.Count(Role.Producer)) < Enough(lawn);
        Cell[] cells =
        [
            .. lawn.Lanes.Where(lane => lane.Power > 0 || lane.Walkers.Count == 0)
                .SelectMany(lane => lane.Behind(0, 1, 2))
                .OrderBy(cell => cell.Column + (cell.IsWater ? 0.5f : 0)),
        ];
        return lawn.CardsFor(Role.Producer)
            .Where(card => wantsMore || card.GetPlantType() == PlantType.双子水瓶葵)
            .OrderBy(card => card.GetStarlightPointCost())
            .Select(card => lawn.Place(card, cells));
    }
}
