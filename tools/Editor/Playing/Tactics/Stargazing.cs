using Starbloom.Battle;

namespace Starbloom.Editor;

/// <summary>Plants the pattern of a watch-star stage, from the house outwards.</summary>
internal static class Stargazing
{
    public static IEnumerable<Wish?> Wishes(Lawn lawn) => lawn.Pattern
        .OrderBy(slot => slot.point.X)
        .Select(slot => lawn.Place(lawn.CardOf(slot.plantType), lawn.Lanes[slot.point.Y].Behind(slot.point.X)));
}
