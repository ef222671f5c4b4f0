namespace Starbloom.Engine;

/// <summary>The limits of a random value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Rng rng) => rng.Range(Min, Max);
}
