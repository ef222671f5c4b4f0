namespace Starbloom.Media;

/// <summary>A stretch of sound while it is being made.</summary>
internal sealed class Stereo(float seconds)
{
    private const int EdgeSamples = 128;

    public float[] Left { get; } = new float[(int)(seconds * Mixer.SampleRate)];

    public float[] Right { get; } = new float[(int)(seconds * Mixer.SampleRate)];

    public int Length => Left.Length;

    public float Peak => Math.Max(Math.Max(Left.Max(Math.Abs), Right.Max(Math.Abs)), 1e-9f);

    public float Rms => MathF.Sqrt((Left.Average(s => s * s) + Right.Average(s => s * s)) / 2);

    public void Add(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int at, float gain)
    {
        for (int i = 0; i < left.Length && at + i < Length; i++)
        {
            Left[at + i] += left[i] * gain;
            Right[at + i] += right[i] * gain;
        }
    }

    /// <summary>
    /// The first samples, interleaved. An effect's ends are eased to silence, so that they cannot click; a loop's are left
    /// alone, since its end runs on into its start, and easing them would leave a gap at each turn.
    /// </summary>
    public short[] ToSamples(int length, float gain, bool isLoop = false)
    {
        short[] samples = new short[2 * length];
        for (int i = 0; i < length; i++)
        {
            float edge = isLoop ? 1 : Math.Min(1, Math.Min(i, length - 1 - i) / (float)EdgeSamples);
            float scale = gain * short.MaxValue * edge;
            samples[2 * i] = (short)(Left[i] * scale);
            samples[(2 * i) + 1] = (short)(Right[i] * scale);
        }

        return samples;
    }
}
