namespace Starbloom.Engine;

/// <summary>Mixes the playing sources into one stereo stream, on the game's thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>How long a clip is taken to last when there are no samples to play.</summary>
    private const float SilentClipSeconds = 0.3f;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1f / SampleRate;

    /// <summary>A source that starts or resumes mid-sound, as a loop's start does, is eased in over these frames.</summary>
    private const int EaseInFrames = 128;

    /// <summary>A source that is stopped or paused mid-sound fades out over these frames.</summary>
    internal const int FadeFrames = 256;

    private float limiterGain = 1;

    /// <summary>Raised whenever a source starts a clip.</summary>
    public event Action<SoundSource>? Played;

    /// <summary>Set by a host that has a sound device and will call <see cref="Mix"/>.</summary>
    public ISoundLibrary? Library { get; set; }

    internal List<SoundSource> Sources { get; } = [];

    /// <summary>Fills the buffer with the next interleaved samples. A limiter keeps a crowd of sounds from clipping.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (SoundSource source in Sources)
        {
            if (source is { Clip: { } clip } && (source.IsPlaying || source.FramesToFade > 0) && Library?.GetSamples(clip) is { } samples)
            {
                Add(source, samples, output);
            }
        }

        for (int i = 0; i < output.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain = Math.Min(limiterGain + LimiterRecovery, Ceiling / Math.Max(peak, Ceiling));
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }

    internal void Started(SoundSource source) => Played?.Invoke(source);

    /// <summary>Without a device, lets effects end all the same.</summary>
    internal void Advance(float seconds)
    {
        if (Library != null)
        {
            return;
        }

        foreach (SoundSource source in Sources)
        {
            if (source is { IsPlaying: true, Loop: false })
            {
                source.Cursor += seconds * SampleRate;
                if (source.Cursor > SilentClipSeconds * SampleRate)
                {
                    source.Stop();
                }
            }
        }
    }

    private static void Add(SoundSource source, short[] samples, Span<float> output)
    {
        int frames = samples.Length / 2;
        float gain = source.Volume * MathF.Pow(10, (source.Group?.Decibels ?? 0) / 20) / short.MaxValue;
        int afterLast = source.Loop ? 0 : frames - 1;
        bool isFading = !source.IsPlaying;
        double cursor = source.Cursor;
        for (int i = 0; i < output.Length; i += 2, cursor += source.Pitch)
        {
            if (cursor >= frames)
            {
                if (!source.Loop || frames == 0)
                {
                    source.FramesToFade = 0;
                    if (!isFading)
                    {
                        source.Ended();
                    }

                    return;
                }

                cursor %= frames;
            }

            float ease = source.FramesSinceStart < EaseInFrames ? source.FramesSinceStart++ / (float)EaseInFrames : 1;
            if (isFading)
            {
                if (source.FramesToFade == 0)
                {
                    return;
                }

                ease *= source.FramesToFade-- / (float)FadeFrames;
            }

            int at = (int)cursor;
            int next = at + 1 < frames ? at + 1 : afterLast;
            float between = (float)(cursor - at);
            output[i] += gain * ease * float.Lerp(samples[2 * at], samples[2 * next], between);
            output[i + 1] += gain * ease * float.Lerp(samples[(2 * at) + 1], samples[(2 * next) + 1], between);
        }

        source.Cursor = cursor;
    }
}
