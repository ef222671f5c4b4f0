/*
 * Splits a signal into its low, band and high parts, one sample per call. The two fields carry the
 * state between calls, so each signal needs a filter of its own.
 */
namespace Starbloom.Media;

/// <summary>A resonant filter that stays stable while its frequency slides.</summary>
internal struct Filter
{
    private float first;
    private float second;

    public (float Low, float Band, float High) Step(float input, float frequency, float resonance)
    {
        // Capped at 0.45 of the sample rate, because the tangent runs to infinity at one half.
        float g = MathF.Tan(MathF.PI * Math.Min(frequency / Mixer.SampleRate, 0.45f));
        float high = (input - (((1 / resonance) + g) * first) - second) / (1 + (g * (g + (1 / resonance))));
        float band = (g * high) + first;
        float low = (g * band) + second;
        first = (g * high) + band;
        second = (g * band) + low;
        return (low, band, high);
    }
}
