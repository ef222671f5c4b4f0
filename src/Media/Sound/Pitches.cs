namespace Starbloom.Media;

/// <summary>Note and chord names as MIDI keys.</summary>
internal static class Pitches
{
    /// <summary>Each note stands at its distance from C, in semitones.</summary>
    private const string Keyboard = "c d ef g a b";

    /// <summary>Third, fifth and a fourth tone, in semitones above the root.</summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [4, 7, 12],
        ["m"] = [3, 7, 12],
        ["7"] = [4, 7, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["6"] = [4, 7, 9],
        ["m6"] = [3, 7, 9],
        ["sus"] = [5, 7, 10],
        ["dim"] = [3, 6, 9],
        ["m7b5"] = [3, 6, 10],
    };

    /// <summary>A note such as "f#5"; c4 is middle C.</summary>
    public static int Key(string note, Place place)
    {
        (int step, string suffix) = Split(note, place);
        if (suffix is not [>= '0' and <= '8' and char octave])
        {
            throw place.Error($"\"{note}\" is no note");
        }

        return step + (12 * (octave - '0' + 1));
    }

    /// <summary>The root, third, fifth and fourth tone of a chord such as "Bbm7", with the root not below a key.</summary>
    public static int[] Chord(string name, int lowest, Place place)
    {
        (int step, string quality) = Split(name, place);
        int root = lowest + ((step - (lowest % 12) + 24) % 12);
        return Qualities.TryGetValue(quality, out int[]? tones)
            ? [root, .. tones.Select(tone => root + tone)]
            : throw place.Error($"\"{name}\" is no chord");
    }

    private static (int Step, string Suffix) Split(string name, Place place)
    {
        int step = name == "" ? -1 : Keyboard.IndexOf(char.ToLowerInvariant(name[0]));
        if (step < 0)
        {
            throw place.Error($"\"{name}\" does not start with a note");
        }

        return name[1..] switch
        {
            ['#', .. var rest] => (step + 1, rest),
            ['b', .. var rest] => (step - 1, rest),
            var rest => (step, rest),
        };
    }
}
