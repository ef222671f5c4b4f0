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
}
