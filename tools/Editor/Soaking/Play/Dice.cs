namespace Starbloom.Editor.Soaking;

/// <summary>Ways to let chance decide.</summary>
internal static class Dice
{
    public static bool OneIn(this Rng dice, int times) => dice.Int(0, times) == 0;

    public static T? PickOrNone<T>(this Rng dice, IEnumerable<T> items)
        where T : class => items.ToArray() is { Length: > 0 } all ? dice.Pick(all) : null;

    /// <summary>Makes one of the moves, each as often as its weight says.</summary>
    public static void Choose(this Rng dice, params (int Weight, Action Move)[] moves)
    {
        int roll = dice.Int(0, moves.Sum(move => move.Weight));
        moves.First(move => (roll -= move.Weight) < 0).Move();
    }
}
