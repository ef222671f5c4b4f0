/*
 * Synthesises strokes of one recipe line as arrays of samples. The constructor reads the line's
 * settings; Render then adds up a phase from the sliding pitch, takes a value from the source at
 * that phase, filters it and shapes it with envelope and tremolo. Each stroke gets a new filter
 * chain, so nothing but the caller's noise generator carries over from one to the next.
 */
namespace Starbloom.Media;

/// <summary>One synthesised line of a recipe: a source, shaped by filters and an envelope.</summary>
internal sealed class Layer
{
    /// <summary>The overtones of struck things, as multiples of the pitch.</summary>
    private static readonly Dictionary<string, float[]> Materials = new()
    {
        ["wood"] = [1, 2.57f, 4.2f],
        ["glass"] = [1, 2.32f, 4.25f, 6.63f],
        ["metal"] = [1, 1.47f, 2.09f, 2.76f, 3.93f, 5.4f],
    };

    /// <summary>
    /// Includes keys that are read elsewhere from the same line: FilterChain takes the filter keys
    /// and "says", and Recipe.AddLayer takes "at", "gain", "times", "every" and "rise".
    /// </summary>
    private static readonly string[] Settings =
    [
        "at", "len", "gain", "attack", "decay", "low", "high", "band", "q",
        "vibrato", "tremolo", "rate", "says", "times", "every", "rise",
    ];

    private readonly TextLine line;
    private readonly string source;
    private readonly Glide pitch;
    private readonly float length;
    private readonly float attack;
    private readonly float decay;
    private readonly float vibrato;
    private readonly float tremolo;
    /// <summary>
    /// Shared by vibrato and tremolo, so the pitch is highest when the sound is loudest.
    /// </summary>
    private readonly float wobbleRate;

    public Layer(TextLine line)
    {
        line.AllowOnly(Settings);
        this.line = line;
        source = line.Words[0];
        pitch = new Glide(line.Words.ElementAtOrDefault(1) ?? "440", line);
        length = line.Positive("len", 0.2f);
        attack = line.Seconds("attack", 0.003f);
        decay = line.Number("decay", 3);
        vibrato = line.Number("vibrato", 0);
        tremolo = line.Number("tremolo", 0);
        wobbleRate = line.Number("rate", 8);
    }

    /// <summary>One stroke of the layer, with every frequency times <paramref name="tuning"/>, at a peak of 1.</summary>
    public float[] Render(float tuning, Rng noise)
    {
        var filters = new FilterChain(line, tuning);
        // Rounded down, so that time stays below the length and progress below 1.
        float[] samples = new float[(int)(length * Mixer.SampleRate)];
        // Starts just above zero, so that a silent stroke is not divided by zero.
        float peak = 1e-9f;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Mixer.SampleRate;
            float progress = time / length;
            float wobble = MathF.Sin(MathF.Tau * wobbleRate * time);
            float step = pitch.At(progress) * tuning * (1 + (vibrato * wobble)) / Mixer.SampleRate;
            // Summing the steps keeps the wave unbroken while the pitch slides; time multiplied by
            // the current pitch would make it jump.
            phase += step;
            float value = filters.Step(Source(phase, step, progress, noise), progress);
            // The tremolo only takes away: at 0.4 the factor swings between 0.6 and 1.
            samples[i] = value * Envelope(time) * (1 - (tremolo * (1 - wobble) / 2));
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        return Array.ConvertAll(samples, sample => sample / peak);
    }

    /// <summary>Higher overtones die sooner.</summary>
    private static float Struck(float[] overtones, double phase, float step, float progress)
    {
        float sum = 0;
        // Overtones near half the sample rate would alias. The tables rise, so the loop can stop
        // at the first one too high: with a step of 0.1, glass keeps 0.1, 0.232 and 0.425 and
        // drops 0.663.
        for (int i = 0; i < overtones.Length && overtones[i] * step < 0.45f; i++)
        {
            sum += (float)Math.Sin(Math.Tau * phase * overtones[i]) * MathF.Exp(-2.5f * i * progress) / (1 + (0.5f * i));
        }

        return sum;
    }

    /// <summary>A ramp with its jump rounded off, which keeps high notes from aliasing.</summary>
    private static float Saw(double phase, float step)
    {
        float x = (float)(phase % 1);
        float nearJump = 0;
        if (x < step)
        {
            nearJump = (x / step) - 1;
        }
        else if (x > 1 - step)
        {
            nearJump = ((x - 1) / step) + 1;
        }

        // Both sides of the jump meet at zero: x = 0 gives -1 + 1, and x close to 1 gives 1 - 1.
        // One step away from it the correction has faded to nothing.
        return (2 * x) - 1 - (nearJump * Math.Abs(nearJump));
    }

    /// <summary>
    /// Climbs evenly to 1, then falls to 0 at the end of the stroke; with a decay of 3, halfway
    /// down is 0.125. An attack as long as the stroke stays in the first branch, so the second
    /// never divides by zero.
    /// </summary>
    private float Envelope(float time) =>
        time < attack ? time / attack : MathF.Pow(1 - ((time - attack) / (length - attack)), decay);

    /// <summary>The phase counts cycles, and the step is the cycles in one sample.</summary>
    private float Source(double phase, float step, float progress, Rng noise) => source switch
    {
        "sine" => (float)Math.Sin(Math.Tau * phase),
        "triangle" => (4 * Math.Abs((float)((phase + 0.75) % 1) - 0.5f)) - 1,
        "saw" => Saw(phase, step),
        "square" => Saw(phase, step) - Saw(phase + 0.5, step),
        "noise" => noise.Range(-1, 1),
        "crackle" => noise.Value < step ? noise.Range(-1, 1) : 0,
        _ when Materials.TryGetValue(source, out float[]? overtones) => Struck(overtones, phase, step, progress),
        _ => throw line.Place.Error($"unknown source \"{source}\""),
    };
}
