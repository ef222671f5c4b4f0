namespace Starbloom.Battle;

/// <summary>The three stages of wear that nuts, armour and obstacles show.</summary>
public static class Wear
{
    /// <summary>Full from two thirds of the maximum up, worn below one third, else half.</summary>
    public static T Pick<T>(int current, int max, T full, T half, T worn)
    {
        int third = max / 3;
        return current >= 2 * third ? full : current < third ? worn : half;
    }

    /// <summary>The same thirds for a store that fills, with a fourth stage at the brim.</summary>
    public static T PickLevel<T>(int current, int max, T full, T half, T little, T empty) =>
        current >= max ? full : Pick(current, max, half, little, empty);
}
