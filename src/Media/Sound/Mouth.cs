/*
 * Adds up two resonant band filters fed with the same input, whose frequencies slide through the
 * vowels as progress goes from 0 to 1. The filters keep state, so an instance belongs to one
 * stroke.
 */
namespace Starbloom.Media;

/// <summary>Shapes a sound into vowels, sliding from each to the next.</summary>
internal sealed class Mouth(string vowels, Place place)
{
    private const float LowerResonance = 6;
    private const float UpperResonance = 8;
    private const float UpperGain = 0.5f;

    /// <summary>The two lowest resonances of the mouth, in hertz.</summary>
    private static readonly Dictionary<char, Vector2> Shapes = new()
    {
        ['a'] = new(760, 1180),
        ['e'] = new(520, 1800),
        ['i'] = new(300, 2250),
        ['o'] = new(480, 820),
        ['u'] = new(320, 700),
        ['m'] = new(230, 330),
    };

    /// <summary>
    /// Looked up on construction, so an unknown letter fails before any sample is made.
    /// </summary>
    private readonly Vector2[] shapes = [.. vowels.Select(vowel => ShapeOf(vowel, place))];
    private Filter lower;
    private Filter upper;

    public float Step(float input, float progress)
    {
        // The slides number one fewer than the vowels: in "aou", progress 0.75 gives position 1.5,
        // halfway from o to u, which is 400 and 760 hertz.
        float position = progress * (shapes.Length - 1);
        int index = (int)position;
        // The minimum keeps the last vowel, or a single one, from reaching past the array.
        Vector2 shape = Vector2.Lerp(shapes[index], shapes[Math.Min(index + 1, shapes.Length - 1)], position % 1);
        return lower.Step(input, shape.X, LowerResonance).Band + (UpperGain * upper.Step(input, shape.Y, UpperResonance).Band);
    }

    private static Vector2 ShapeOf(char vowel, Place place) =>
        Shapes.TryGetValue(vowel, out Vector2 shape) ? shape : throw place.Error($"there is no vowel \"{vowel}\"");
}
