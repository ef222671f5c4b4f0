/*
 * Sends each sample through the mouth, then the low, high and band filters, skipping those whose
 * key the line lacks. The filters remember earlier samples, so a chain serves one stroke and must
 * be stepped in order.
 */
namespace Starbloom.Media;

/// <summary>The filters that a layer asks for, with their state during one stroke.</summary>
internal sealed class FilterChain(TextLine line, float tuning)
{
    /// <summary>
    /// An empty "says" counts as absent, since Mouth needs at least one vowel.
    /// </summary>
    private readonly Mouth? mouth = line["says"] is { Length: > 0 } vowels ? new Mouth(vowels, line.Place) : null;
    private readonly Glide? low = GlideOf(line, "low");
    private readonly Glide? high = GlideOf(line, "high");
    private readonly Glide? band = GlideOf(line, "band");
    private readonly float resonance = line.Positive("q", 0.8f);
    /// <summary>
    /// The filters must not be readonly: Step would then change a copy, and the state would be
    /// lost.
    /// </summary>
    private Filter lowPass;
    private Filter highPass;
    private Filter bandPass;

    public float Step(float value, float progress)
    {
        if (mouth != null)
        {
            // Tuning is not passed on, so a retuned stroke keeps its vowels.
            value = mouth.Step(value, progress);
        }

        if (low != null)
        {
            value = lowPass.Step(value, low.At(progress) * tuning, resonance).Low;
        }

        if (high != null)
        {
            value = highPass.Step(value, high.At(progress) * tuning, resonance).High;
        }

        if (band != null)
        {
            value = bandPass.Step(value, band.At(progress) * tuning, resonance * 2).Band;
        }

        return value;
    }

    private static Glide? GlideOf(TextLine line, string key) => line[key] is { } text ? new Glide(text, line) : null;
}
