namespace Starbloom.Media;

/// <summary>A piece of music, read from its text and rendered as a seamless loop.</summary>
internal sealed class Score
{
    private const float TailSeconds = 4;
    private const float Loudness = 0.07f;
    private const float HighestPeak = 0.9f;
    private const string ChordsKey = "chords";

    private static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36,
        ["rim"] = 37,
        ["snare"] = 38,
        ["hat"] = 42,
        ["tom"] = 45,
        ["ride"] = 51,
        ["tamb"] = 54,
        ["bongo"] = 60,
        ["conga"] = 64,
        ["shake"] = 70,
        ["clave"] = 75,
        ["tick"] = 76,
        ["tock"] = 77,
        ["ting"] = 81,
    };

    private readonly Dictionary<string, Voice> voices = [];
    private readonly Dictionary<string, Dictionary<string, TextLine[]>> sections = [];
    private readonly List<Note> notes = [];
    private readonly Rng touch = new(0);
    private readonly TextLine form;
    private readonly float beats;
    private readonly float beatSeconds;
    private readonly float swing;
    private readonly int bars;

    public Score(ContentStore content, string file)
    {
        TextLine[] lines = [.. TextLine.Read(content, file)];
        form = lines is [{ Words: ["form", _, ..] } first, ..]
            ? first
            : throw new Place(file, 1).Error("a score starts with its form");
        form.AllowOnly("tempo", "beats", "swing", "reverb");
        (beats, beatSeconds, swing) = (form.Number("beats", 4), 60 / form.Number("tempo", 100), form.Number("swing", 0));
        ReadVoicesAndSections(lines[1..]);
        foreach (string name in form.Words[1..])
        {
            Dictionary<string, TextLine[]> section = Section(name, form);
            string[][] chords = Bars(section.GetValueOrDefault(ChordsKey) ?? throw form.Place.Error($"\"{name}\" has no chords"));
            foreach ((string voice, TextLine[] part) in section.Where(entry => entry.Key != ChordsKey))
            {
                Voice player = voices.GetValueOrDefault(voice) ?? throw part[0].Place.Error($"there is no voice \"{voice}\"");
                AddPart(player, part, chords, bars);
            }

            bars += chords.Length;
        }
    }

    public short[] Render(Orchestra orchestra)
    {
        float seconds = bars * beats * beatSeconds;
        int length = (int)(seconds * Mixer.SampleRate);
        Stereo sound = orchestra.Play(notes, seconds + TailSeconds, (int)form.Number("reverb", 70));

        // What still rings at the end sounds on at the beginning.
        sound.Add(sound.Left.AsSpan(length), sound.Right.AsSpan(length), 0, 1);
        return sound.ToSamples(length, Math.Min(Loudness / sound.Rms, HighestPeak / sound.Peak));
    }

    private static string[][] Bars(TextLine[] lines) => [.. lines
        .SelectMany(line => string.Join(' ', line.Words[1..]).Split('|'))
        .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    private static int[] Keys(string token, Voice voice, string chord, Place place)
    {
        if (voice.IsDrums)
        {
            return [Drums.TryGetValue(token, out int key) ? key : throw place.Error($"there is no drum \"{token}\"")];
        }

        int[] tones = Pitches.Chord(chord, voice.Lowest, place);
        return token switch
        {
            "x" => tones[..(tones[3] == tones[0] + 12 ? 3 : 4)],
            "1" or "3" or "5" or "7" => [tones[int.Parse(token) / 2]],
            "8" or "10" or "12" => [tones[(int.Parse(token) - 8) / 2] + 12],
            _ => [Pitches.Key(token, place)],
        };
    }

    private Dictionary<string, TextLine[]> Section(string name, TextLine user) =>
        sections.GetValueOrDefault(name) ?? throw user.Place.Error($"there is no section \"{name}\"");

    private void ReadVoicesAndSections(TextLine[] lines)
    {
        Dictionary<string, TextLine[]>? section = null;
        string? previous = null;
        foreach (TextLine line in lines)
        {
            if (line.Heading is { } name)
            {
                line.AllowOnly("like");
                section = sections[name] = line["like"] is { } model ? new(Section(model, line)) : [];
            }
            else if (line.Words is ["voice", var voice, var instrument])
            {
                line.AllowOnly("volume", "pan", "from", "ring");
                voices[voice] = new Voice(instrument, line.Place)
                {
                    Volume = (int)line.Number("volume", 100),
                    Pan = line.Number("pan", 0),
                    Lowest = Pitches.Key(line["from"] ?? "c3", line.Place),
                    Ring = line.Number("ring", 0),
                };
            }
            else if (section != null && line.Words is [var part, ..])
            {
                line.AllowOnly("as", "shift");
                section[part] = part == previous ? [.. section[part], line] : [line];
            }
            else
            {
                throw line.Place.Error("a voice or a section is expected");
            }

            previous = line.Words[0];
        }
    }

    private void AddPart(Voice voice, TextLine[] part, string[][] chords, int firstBar)
    {
        TextLine line = part[0];
        int shift = (int)line.Number("shift", 0);
        if (line["as"] is { } source)
        {
            part = source.Split('.') is [var section, var other]
                && Section(section, line).TryGetValue(other, out TextLine[]? model)
                ? model
                : throw line.Place.Error($"there is no part \"{source}\"");
        }

        string[][] pattern = Bars(part);
        if (chords.Length % pattern.Length != 0)
        {
            throw line.Place.Error($"{pattern.Length} bars do not fit into {chords.Length}");
        }

        int sounding = notes.Count;
        for (int bar = 0; bar < chords.Length; bar++)
        {
            string[] tokens = pattern[bar % pattern.Length];
            for (int i = 0; i < tokens.Length; i++)
            {
                float start = Seconds(firstBar + bar, i, tokens.Length);
                float length = Seconds(firstBar + bar, i + 1, tokens.Length) - start;
                sounding = tokens[i] == "-" ? sounding : notes.Count;
                for (int held = sounding; held < notes.Count; held++)
                {
                    notes[held] = notes[held] with { Length = notes[held].Length + length };
                }

                string chord = chords[bar][i * chords[bar].Length / tokens.Length];
                int velocity = (i == 0 ? 92 : i * beats % tokens.Length == 0 ? 82 : 72) + touch.Int(-5, 6);
                string[] struck = tokens[i] is "-" or "." ? [] : tokens[i].Split('+');
                foreach (int key in struck.SelectMany(t => Keys(t, voice, chord, line.Place)))
                {
                    notes.Add(new Note(voice, key + shift, start, (length * 0.92f) + voice.Ring, velocity));
                }
            }
        }
    }

    /// <summary>When a step of a bar sounds; swing delays what lies between the beats.</summary>
    private float Seconds(int bar, int step, int steps)
    {
        float beat = beats * step / steps;
        return ((bar * beats) + beat + (swing * (0.5f - Math.Abs((beat % 1) - 0.5f)))) * beatSeconds;
    }
}
