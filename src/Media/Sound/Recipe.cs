/*
 * Mixes a sound effect from its lines into finished samples. Render adds each line to one stereo
 * buffer, either as notes from the orchestra or as strokes of a Layer, then adds the echoes of the
 * room, cuts the quiet tail and scales the result to the wanted level. Lines must be filled before
 * that. The layers draw on one noise generator in turn, so changing the order of lines can change
 * their noise.
 */
namespace Starbloom.Media;

/// <summary>A sound effect: layers of synthesised sound and played notes, in a little room.</summary>
internal sealed class Recipe(TextLine heading)
{
    private const float LongestSeconds = 4;
    private const float Inaudible = 0.002f;
    private const int Velocity = 100;

    /// <summary>In samples.</summary>
    private const int RightEarLag = 131;

    /// <summary>The share of a change that an echo follows in one sample; the walls swallow the rest.</summary>
    private const float EchoBrightness = 0.45f;

    /// <summary>Fainter echoes become silence, because the processor is slow with the tiniest numbers.</summary>
    private const float FaintestEcho = 1e-12f;

    /// <summary>The echoes of the room, in samples; the right ear's come a little later.</summary>
    private static readonly int[] Echoes = [1301, 1777, 2371, 3079];

    public List<TextLine> Lines { get; } = [];

    public short[] Render(Orchestra orchestra)
    {
        heading.AllowOnly("level", "room");
        var sound = new Stereo(LongestSeconds);
        // Seeded by the sum of the heading's character codes, "ab" giving 97 + 98 = 195, so that
        // the seed is the same in every run; a string's hash code is not.
        var noise = new Rng(heading.Heading!.Sum(letter => letter));
        foreach (TextLine line in Lines)
        {
            // A "play" without an instrument does not match and goes to AddLayer, which knows no
            // such source.
            if (line.Words is ["play", var instrument, .. var notes])
            {
                AddNotes(sound, line, new Voice(instrument, line.Place), notes, orchestra);
            }
            else
            {
                AddLayer(sound, line, noise);
            }
        }

        float room = heading.Number("room", 0.1f);
        AddRoom(sound.Left, room, 0);
        AddRoom(sound.Right, room, RightEarLag);
        float peak = sound.Peak;
        // Adding 1 turns the last audible index into a length, and the -1 of a silent sound into
        // 0. That case must be caught before the division by the peak.
        int length = Array.FindLastIndex(sound.Left, sample => Math.Abs(sample) > peak * Inaudible) + 1;
        if (length == 0)
        {
            throw heading.Place.Error("the recipe is silent");
        }

        // The peak includes the echoes, so "level" sets the final loudness: 0.4 with a peak of 0.8
        // scales by 0.5.
        return sound.ToSamples(length, heading.Number("level", 0.4f) / peak);
    }

    private static int Sample(float seconds) => (int)(seconds * Mixer.SampleRate);

    private static void AddLayer(Stereo sound, TextLine line, Rng noise)
    {
        var layer = new Layer(line);
        // With "times" 3 and "rise" 1.5, the strokes are tuned by 1, 1.5 and 2.25. A fraction
        // counts as one more stroke, so 2.5 also gives three.
        for (int i = 0; i < line.Number("times", 1); i++)
        {
            float[] stroke = layer.Render(MathF.Pow(line.Positive("rise", 1), i), noise);
            float start = line.Seconds("at", 0) + (i * line.Seconds("every", 0.1f));
            sound.Add(stroke, stroke, Sample(start), line.Number("gain", 1));
        }
    }

    private static void AddNotes(Stereo sound, TextLine line, Voice voice, string[] steps, Orchestra orchestra)
    {
        line.AllowOnly("at", "len", "gain", "every");
        float every = line.Seconds("every", 0.08f);
        float length = line.Positive("len", 0.3f);
        var notes = new List<Note>();
        foreach ((int index, string step) in steps.Index())
        {
            // A plus sign joins notes struck together and a dot is a rest that still takes its
            // step: "c4+e4 . g4" plays two notes at 0 and one at 0.16 seconds by default.
            foreach (string name in step.Split('+').Where(name => name != "."))
            {
                notes.Add(new Note(voice, Pitches.Key(name, line.Place), index * every, length, Velocity));
            }
        }

        // The instrument's own long ring is faded, or one stroke would block the next for seconds.
        Stereo played = orchestra.Play(notes, (steps.Length * every) + (2 * length), reverb: 0);
        for (int i = 0; i < played.Length; i++)
        {
            // The fade covers the last 1.5 note lengths: by default a single step lasts 0.68
            // seconds and begins to fade at 0.23. Squaring it makes the end gentler.
            float fade = Math.Min(1, (played.Length - i) / (float)Sample(1.5f * length));
            played.Left[i] *= fade * fade;
            played.Right[i] *= fade * fade;
        }

        // Dividing by the peak makes "gain" the loudness of the line, however loud the instrument
        // is.
        sound.Add(played.Left, played.Right, Sample(line.Seconds("at", 0)), line.Number("gain", 1) / played.Peak);
    }

    private static void AddRoom(float[] channel, float room, int lag)
    {
        // Must stay below 1, or the echoes would grow instead of dying out. A room of 0.1 gives
        // 0.36 and a room of 1 gives 0.9.
        float feedback = 0.3f + (0.6f * room);
        // Each echo is fed from this copy, so it does not repeat what earlier echoes have added to
        // the channel.
        float[] dry = [.. channel];
        float[] wet = new float[channel.Length];
        foreach (int echo in Echoes.Select(echo => echo + lag))
        {
            // The buffer is reused, and the loop reads samples before the first one it writes,
            // which must be zero.
            Array.Clear(wet);
            for (int i = echo; i < wet.Length; i++)
            {
                float next = float.Lerp(wet[i - 1], dry[i - echo] + (wet[i - echo] * feedback), EchoBrightness);
                wet[i] = Math.Abs(next) < FaintestEcho ? 0 : next;
                channel[i] += wet[i] * room / 2;
            }
        }
    }
}
