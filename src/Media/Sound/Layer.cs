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

    /// <summary>The two lowest resonances of the mouth, in hertz.</summary>
    private static readonly Dictionary<char, Vector2> Vowels = new()
    {
        ['a'] = new(760, 1180),
        ['e'] = new(520, 1800),
        ['i'] = new(300, 2250),
        ['o'] = new(480, 820),
        ['u'] = new(320, 700),
        ['m'] = new(230, 330),
    };

    private readonly TextLine line;
    private readonly string source;
    private readonly Glide pitch;

    public Layer(TextLine line)
    {
        line.AllowOnly("at", "len", "gain", "attack", "decay", "low", "high", "band", "q",
            "vibrato", "tremolo", "rate", "says", "times", "every", "rise");
        this.line = line;
        source = line.Words[0];
        pitch = new Glide(line.Words.ElementAtOrDefault(1) ?? "440", line);
    }

    /// <summary>One stroke of the layer, with every frequency times <paramref name="tuning"/>, at a peak of 1.</summary>
    public float[] Render(float tuning, Rng noise)
    {
        float length = line.Number("len", 0.2f);
        (float attack, float decay, float resonance) =
            (line.Number("attack", 0.003f), line.Number("decay", 3), line.Number("q", 0.8f));
        (float vibrato, float tremolo, float rate) =
            (line.Number("vibrato", 0), line.Number("tremolo", 0), line.Number("rate", 8));
        (Glide? low, Glide? high, Glide? band) = (GlideOf("low"), GlideOf("high"), GlideOf("band"));
        Vector2[] mouth = [.. (line["says"] ?? "")
            .Select(v => Vowels.TryGetValue(v, out Vector2 shape) ? shape : throw line.Place.Error("unknown vowel"))];
        var filters = new Filter[5];
        float[] samples = new float[(int)(length * Mixer.SampleRate)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Mixer.SampleRate;
            float t = time / length;
            float wobble = MathF.Sin(MathF.Tau * rate * time);
            float step = pitch.At(t) * tuning * (1 + (vibrato * wobble)) / Mixer.SampleRate;
            float value = Source(phase += step, step, t, noise);
            if (mouth.Length > 0)
            {
                float place = t * (mouth.Length - 1);
                Vector2 shape = Vector2.Lerp(mouth[(int)place], mouth[Math.Min((int)place + 1, mouth.Length - 1)], place % 1);
                value = filters[3].Step(value, shape.X, 6).Band + (0.5f * filters[4].Step(value, shape.Y, 8).Band);
            }

            value = low == null ? value : filters[0].Step(value, low.At(t) * tuning, resonance).Low;
            value = high == null ? value : filters[1].Step(value, high.At(t) * tuning, resonance).High;
            value = band == null ? value : filters[2].Step(value, band.At(t) * tuning, resonance * 2).Band;
            float envelope = time < attack ? time / attack : MathF.Pow(1 - ((time - attack) / (length - attack)), decay);
            samples[i] = value * envelope * (1 - (tremolo * (1 - wobble) / 2));
        }

        float peak = Math.Max(samples.Max(Math.Abs), 1e-9f);
        return Array.ConvertAll(samples, sample => sample / peak);
    }

    /// <summary>Higher overtones die sooner.</summary>
    private static float Struck(float[] overtones, double phase, float step, float t)
    {
        float sum = 0;
        for (int i = 0; i < overtones.Length && overtones[i] * step < 0.45f; i++)
        {
            sum += (float)Math.Sin(Math.Tau * phase * overtones[i]) * MathF.Exp(-2.5f * i * t) / (1 + (0.5f * i));
        }

        return sum;
    }

    /// <summary>A ramp with its jump rounded off, which keeps high notes from aliasing.</summary>
    private static float Saw(double phase, float step)
    {
        float x = (float)(phase % 1);
        float near = x < step ? (x / step) - 1 : x > 1 - step ? ((x - 1) / step) + 1 : 0;
        return (2 * x) - 1 - (near * Math.Abs(near));
    }

    private Glide? GlideOf(string key) => line[key] is { } text ? new Glide(text, line) : null;

    private float Source(double phase, float step, float t, Rng noise) => source switch
    {
        "sine" => (float)Math.Sin(Math.Tau * phase),
        "triangle" => (4 * Math.Abs((float)((phase + 0.75) % 1) - 0.5f)) - 1,
        "saw" => Saw(phase, step),
        "square" => Saw(phase, step) - Saw(phase + 0.5, step),
        "noise" => noise.Range(-1, 1),
        "crackle" => noise.Value < step ? noise.Range(-1, 1) : 0,
        _ =>
            Struck(Materials.GetValueOrDefault(source) ?? throw line.Place.Error($"unknown source \"{source}\""), phase, step, t),
    };
}
