using Starbloom.Battle;

namespace Starbloom.Editor;

/// <summary>Plays the cards that cost nothing: bowls the nuts, and uses up what would expire or clog the belt.</summary>
internal static class FreeCards
{
    /// <summary>Enemies are left to come this far, so that a nut finds more of them to bounce between.</summary>
    private const float BowlingX = 5.5f;

    private const int CardsInReserve = 6;
    private const float ToughLane = 1000;

    public static IEnumerable<Wish?> Bowls(Lawn lawn)
    {
        Card[] nuts = [.. lawn.CardsFor(Role.Roller)];
        foreach (Lane lane in lawn.Lanes.Where(lane => lane.FrontX < BowlingX).OrderBy(lane => lane.FrontX))
        {
            bool isNutOnItsWay = PlantManager.Instance.plantList.Exists(plant =>
                Trait.Of(plant.plantType).Role == Role.Roller && plant.lineNum == lane.Row && plant.Position.X < lane.FrontX);
            if (!isNutOnItsWay)
            {
                // The dearest nut is the strongest.
                bool isHard = lane.Walkers.Sum(Lane.ToughnessOf) > ToughLane;
                Card? nut = nuts.MaxBy(card => isHard ? card.myItem.cost : -card.myItem.cost);
                yield return lawn.Place(nut, lane.Behind(3, 2, 1, 0));
            }
        }
    }

    public static IEnumerable<Wish?> Leftovers(Lawn lawn)
    {
        bool isClogged = lawn.Cards.Count(card => card.cardType == CardType.传送带卡片) > CardsInReserve;
        return
            from card in lawn.Cards
            where card.cardType == CardType.掉落卡片 || (card.cardType == CardType.传送带卡片 && isClogged)
            let role = Lawn.TraitOf(card).Role
            where role != Role.Bomb || lawn.Cards.Count > 2 * CardsInReserve
            let lanes = lawn.Lanes.OrderBy(lane => lane.Count(role)).ThenByDescending(lane => lane.Walkers.Count)
            select lawn.Place(card, lanes.SelectMany(lane => role == Role.Base ? lane.Cells : lane.Behind(7, 8, 6, 5, 4)));
    }
}
