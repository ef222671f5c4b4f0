using Starbloom.Battle;
using Starbloom.Plants;

namespace Starbloom.Editor;

/// <summary>Hears the tactics, the most pressing first, and grants the first wish that the starlight allows.</summary>
internal static class Planner
{
    private static readonly Func<Lawn, IEnumerable<Wish?>>[] Needs =
        [Counters.Urgent, Rescue.Wishes, FreeCards.Bowls, Defence.Urgent, Economy.Wishes];

    private static readonly Func<Lawn, IEnumerable<Wish?>>[] Plans =
        [Stargazing.Wishes, Counters.Planned, Defence.Planned, Defence.Merges, FreeCards.Leftovers];

    public static Wish? NextMove(Lawn lawn)
    {
        int budget = Lawn.Starlight;
        if (FirstAffordable(lawn, Needs, ref budget) is { } need)
        {
            return need;
        }

        budget -= Economy.Reserve(lawn);
        return FirstAffordable(lawn, Plans, ref budget);
    }

    /// <summary>A wish that is too dear is saved up for: its price is taken off the budget of those that follow.</summary>
    private static Wish? FirstAffordable(Lawn lawn, Func<Lawn, IEnumerable<Wish?>>[] tactics, ref int budget)
    {
        foreach (Wish wish in tactics.SelectMany(tactic => tactic(lawn)).OfType<Wish>().Where(wish => CanWake(lawn, wish.Card)))
        {
            Card? vessel = lawn.BaseFor(wish.Card, wish.Cell);
            Card? coffee = WouldSleep(wish.Card) ? lawn.CardOf(PlantType.北冕咖啡) : null;
            int cost = new[] { wish.Card, vessel, coffee }.OfType<Card>().Sum(Lawn.PriceOf);
            if (cost <= Math.Max(budget, 0))
            {
                return wish with { Card = vessel ?? wish.Card };
            }

            budget -= cost;
        }

        return null;
    }

    private static bool WouldSleep(Card card) => GameEntry.Instance.isDay && card.myItem.Prototype!.IsMushroom;

    private static bool CanWake(Lawn lawn, Card card) => !WouldSleep(card) || lawn.CardOf(PlantType.北冕咖啡) != null;
}
