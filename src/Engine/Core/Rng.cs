namespace Starbloom.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>For everything that can change how a game goes.</summary>
    public static Rng Rules => App.Current.RulesRng;

    /// <summary>For looks and sound, so that they never change how a game goes.</summary>
    public static Rng Looks => App.Current.LooksRng;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value => random.NextSingle();

    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Int(int min, int max) => max > min ? random.Next(min, max) : min;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
