/*
 * Turns a score's text into notes timed in seconds, has an orchestra play them and folds the
 * result into a loop. The constructor checks the form line, collects voices and sections, then
 * adds sections in the order the form names them. Adding one lays each part's pattern over the
 * section's chords and appends to a note list shared by all parts, placed by the count of bars
 * added before. Render relies on that finished list and count.
 */
namespace Starbloom.Media;

/// <summary>A piece of music, read from its text and rendered as a seamless loop.</summary>
internal sealed class Score
{
    private const float TailSeconds = 4;
    private const float Loudness = 0.07f;
    private const float HighestPeak = 0.9f;
    private const string ChordsKey = "chords";
    private const string Hold = "-";
    private const string Rest = ".";

    // How hard notes are struck, and how much a player's touch varies.
    private const int BarVelocity = 92;
    private const int BeatVelocity = 82;
    private const int OffBeatVelocity = 72;
    private const int Unevenness = 5;

    /// <summary>The share of its step for which a note sounds.</summary>
    private const float Legato = 0.92f;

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
    /// <summary>
    /// Drawn once per step, rests and holds included, so an extra step in one part changes the
    /// velocities of the notes added after it.
    /// </summary>
    private readonly Rng touch = new(0);
    private readonly TextLine form;
    private readonly float beats;
    private readonly float beatSeconds;
    private readonly float swing;
    private int bars;

    public Score(ContentStore content, string file)
    {
        TextLine[] lines = [.. TextLine.Read(content, file)];
        if (lines is not [{ Words: ["form", _, ..] }, ..])
        {
            throw new Place(file, 1).Error("a score starts with its form");
        }

        form = lines[0];
        form.AllowOnly("tempo", "beats", "swing", "reverb");
        beats = form.Positive("beats", 4);
        beatSeconds = 60 / form.Positive("tempo", 100);
        swing = form.Number("swing", 0);
        // Read in full before the form is followed, so voices and sections may stand in either
        // order.
        ReadVoicesAndSections(lines[1..]);
        foreach (string name in form.Words[1..])
        {
            AddSection(name);
        }
    }

    public short[] Render(Orchestra orchestra)
    {
        float seconds = bars * beats * beatSeconds;
        int length = (int)(seconds * Mixer.SampleRate);
        Stereo sound = orchestra.Play(notes, seconds + TailSeconds, (int)form.Number("reverb", 70));

        // What still rings at the end sounds on at the beginning.
        sound.Add(sound.Left.AsSpan(length), sound.Right.AsSpan(length), 0, 1);
        // The smaller gain wins: an Rms of 0.1 and a Peak of 1.5 give 0.7 and 0.6, so the peak
        // decides. Both are measured after the tail was added, as the overlap can raise them.
        return sound.ToSamples(length, Math.Min(Loudness / sound.Rms, HighestPeak / sound.Peak), isLoop: true);
    }

    private static string[][] Bars(TextLine[] lines) => [.. lines.SelectMany(BarsOfLine)];

    private static IEnumerable<string[]> BarsOfLine(TextLine line)
    {
        // Joined and split anew so that "|" needs no spaces around it. Bars end with their line,
        // and a line without notes yields one empty bar, which is an error.
        foreach (string bar in string.Join(' ', line.Words[1..]).Split('|'))
        {
            string[] tokens = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            yield return tokens.Length > 0 ? tokens : throw line.Place.Error("a bar is empty");
        }
    }

    private static Voice ReadVoice(TextLine line, string instrument)
    {
        line.AllowOnly("volume", "pan", "from", "ring");
        return new Voice(instrument, line.Place)
        {
            Volume = (int)line.Number("volume", 100),
            Pan = line.Number("pan", 0),
            Lowest = Pitches.Key(line["from"] ?? "c3", line.Place),
            Ring = line.Seconds("ring", 0),
        };
    }

    private static int[] Keys(string token, Voice voice, string chord, Place place)
    {
        if (voice.IsDrums)
        {
            return [Drums.TryGetValue(token, out int key) ? key : throw place.Error($"there is no drum \"{token}\"")];
        }

        int[] tones = Pitches.Chord(chord, voice.Lowest, place);
        // A triad's fourth tone is its root an octave up, as in 48, 52, 55, 60; "x" leaves it out.
        bool isTriad = tones[3] == tones[0] + 12;
        // Halving turns a degree into an index: 1, 3, 5 and 7 give 0 to 3, and 10 gives (10 - 8) /
        // 2 = 1, raised an octave. Other tokens are read as keys, whatever the chord.
        return token switch
        {
            "x" => isTriad ? tones[..3] : tones,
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
                // The model must stand further up. Its parts are copied into a new dictionary, so
                // replacing one here leaves the model as it was.
                section = sections[name] = line["like"] is { } model ? new(Section(model, line)) : [];
            }
            else if (line.Words is ["voice", var voice, var instrument])
            {
                voices[voice] = ReadVoice(line, instrument);
            }
            else if (section != null && line.Words is [var part, ..])
            {
                line.AllowOnly("as", "shift");
                // Only neighbouring lines of one name are joined; otherwise the line replaces what
                // the section had, which is how a part taken over through "like" is changed.
                section[part] = part == previous ? [.. section[part], line] : [line];
            }
            else
            {
                throw line.Place.Error("a voice or a section is expected");
            }

            previous = line.Words[0];
        }
    }

    private void AddSection(string name)
    {
        Dictionary<string, TextLine[]> section = Section(name, form);
        if (!section.TryGetValue(ChordsKey, out TextLine[]? chordLines))
        {
            throw form.Place.Error($"\"{name}\" has no chords");
        }

        string[][] chords = Bars(chordLines);
        foreach ((string voiceName, TextLine[] part) in section.Where(entry => entry.Key != ChordsKey))
        {
            if (!voices.TryGetValue(voiceName, out Voice? voice))
            {
                throw part[0].Place.Error($"there is no voice \"{voiceName}\"");
            }

            AddPart(voice, part, chords);
        }

        // Raised only after the last part, since all parts of a section start at the same bar.
        bars += chords.Length;
    }

    /// <summary>The part's own bars, or those of the part that it doubles.</summary>
    private string[][] PatternOf(TextLine[] part)
    {
        TextLine line = part[0];
        if (line["as"] is not { } source)
        {
            return Bars(part);
        }

        // Only the bars are borrowed, as in as=verse.lead; voice and shift stay those of the
        // doubling part.
        if (source.Split('.') is [var section, var voice] && Section(section, line).TryGetValue(voice, out TextLine[]? model))
        {
            return Bars(model);
        }

        throw line.Place.Error($"there is no part \"{source}\"");
    }

    private void AddPart(Voice voice, TextLine[] part, string[][] chords)
    {
        Place place = part[0].Place;
        int shift = (int)part[0].Number("shift", 0);
        string[][] pattern = PatternOf(part);
        // A pattern of 2 bars fits 8 bars of chords four times; one of 3 bars, or one longer than
        // the chords, does not.
        if (chords.Length % pattern.Length != 0)
        {
            throw place.Error($"{pattern.Length} bars do not fit into {chords.Length}");
        }

        // Index of the first note of the latest struck token. Starting at the end of the list
        // keeps a leading hold from lengthening another part's notes; a rest moves it on likewise.
        int firstSounding = notes.Count;
        foreach (Step step in Steps(pattern, chords))
        {
            if (step.Token == Hold)
            {
                Lengthen(firstSounding, step.Length);
                continue;
            }

            firstSounding = notes.Count;
            string[] tones = step.Token == Rest ? [] : step.Token.Split('+');
            foreach (int key in tones.SelectMany(tone => Keys(tone, voice, step.Chord, place)))
            {
                notes.Add(new Note(voice, key + shift, step.Start, (step.Length * Legato) + voice.Ring, step.Velocity));
            }
        }
    }

    /// <summary>The pattern, repeated over the chords of the section that is being added.</summary>
    private IEnumerable<Step> Steps(string[][] pattern, string[][] chords)
    {
        for (int bar = 0; bar < chords.Length; bar++)
        {
            string[] tokens = pattern[bar % pattern.Length];
            for (int i = 0; i < tokens.Length; i++)
            {
                // Spreads the bar's chords evenly over its steps: with 2 chords and 8 steps, step
                // 3 gives 3 * 2 / 8 = 0 and step 4 gives 1.
                string chord = chords[bar][i * chords[bar].Length / tokens.Length];
                float start = Seconds(bars + bar, i, tokens.Length);
                // Taken from the next step's start, so that steps still meet when swing moves
                // them.
                float end = Seconds(bars + bar, i + 1, tokens.Length);
                int velocity = Accent(i, tokens.Length) + touch.Int(-Unevenness, Unevenness + 1);
                yield return new Step(tokens[i], chord, start, end - start, velocity);
            }
        }
    }

    private void Lengthen(int firstNote, float seconds)
    {
        for (int i = firstNote; i < notes.Count; i++)
        {
            // A hold adds its whole step: 0.6 s struck and 0.6 s held give 0.552 + 0.6 = 1.152 s,
            // before any ring.
            notes[i] = notes[i] with { Length = notes[i].Length + seconds };
        }
    }

    private int Accent(int step, int steps)
    {
        if (step == 0)
        {
            return BarVelocity;
        }

        // Zero on whole beats: among 8 steps in 4 beats, step 2 gives 8 % 8 = 0 and step 3 gives
        // 12 % 8 = 4.
        return step * beats % steps == 0 ? BeatVelocity : OffBeatVelocity;
    }

    /// <summary>When a step of a bar sounds; swing delays what lies between the beats.</summary>
    private float Seconds(int bar, int step, int steps)
    {
        float beat = beats * step / steps;
        // The delay is 0 on a beat and largest halfway: with swing 0.3, beat 1.5 comes 0.3 * 0.5 =
        // 0.15 beats late, beat 1.25 only 0.075.
        return ((bar * beats) + beat + (swing * (0.5f - Math.Abs((beat % 1) - 0.5f)))) * beatSeconds;
    }

    /// <summary>One word of a bar, under its chord; times are seconds.</summary>
    private readonly record struct Step(string Token, string Chord, float Start, float Length, int Velocity);
}
