using MeltySynth;

namespace Starbloom.Media;

/// <summary>Plays notes through the synthesiser.</summary>
internal sealed class Orchestra(ContentStore content)
{
    private const string Bank = "music/instruments.sf2";
    private const int DrumChannel = 9;
    private const int ControlChange = 0xB0;
    private const int ProgramChange = 0xC0;

    private static readonly Dictionary<string, int> Programs = new()
    {
        ["drums"] = 0,
        ["piano"] = 0,
        ["celesta"] = 8,
        ["glockenspiel"] = 9,
        ["musicbox"] = 10,
        ["vibraphone"] = 11,
        ["marimba"] = 12,
        ["xylophone"] = 13,
        ["bells"] = 14,
        ["guitar"] = 24,
        ["bass"] = 32,
        ["cello"] = 42,
        ["tremolo"] = 44,
        ["pizzicato"] = 45,
        ["harp"] = 46,
        ["timpani"] = 47,
        ["strings"] = 49,
        ["choir"] = 52,
        ["horn"] = 60,
        ["oboe"] = 68,
        ["bassoon"] = 70,
        ["clarinet"] = 71,
        ["flute"] = 73,
        ["recorder"] = 74,
        ["panflute"] = 75,
        ["ocarina"] = 79,
        ["koto"] = 107,
        ["kalimba"] = 108,
        ["steeldrum"] = 114,
    };

    private readonly Lazy<SoundFont> font = new(() => new SoundFont(content.FullPath(Bank)));

    public Stereo Play(IReadOnlyList<Note> notes, float seconds, int reverb)
    {
        var synthesizer = new Synthesizer(font.Value, Mixer.SampleRate);
        var channels = new Dictionary<Voice, int>();
        foreach (Voice voice in notes.Select(note => note.Voice).Distinct())
        {
            int channel = channels[voice] = voice.IsDrums
                ? DrumChannel
                : channels.Count + (channels.Count >= DrumChannel ? 1 : 0);
            int program = Programs.TryGetValue(voice.Instrument, out int known)
                ? known
                : throw voice.Place.Error("unknown instrument");
            synthesizer.ProcessMidiMessage(channel, ProgramChange, program, 0);
            synthesizer.ProcessMidiMessage(channel, ControlChange, 7, voice.Volume);
            synthesizer.ProcessMidiMessage(channel, ControlChange, 10, 64 + (int)(voice.Pan * 63));
            synthesizer.ProcessMidiMessage(channel, ControlChange, 91, reverb);
        }

        var sound = new Stereo(seconds);
        int done = 0;
        foreach ((float time, int velocity, Note note) in OnsAndOffs(notes).OrderBy(e => (e.Time, e.Velocity)))
        {
            RenderUpTo(Math.Min((int)(time * Mixer.SampleRate), sound.Length));
            synthesizer.NoteOn(channels[note.Voice], note.Key, velocity);
        }

        RenderUpTo(sound.Length);
        return sound;

        void RenderUpTo(int end)
        {
            synthesizer.Render(sound.Left.AsSpan(done..end), sound.Right.AsSpan(done..end));
            done = end;
        }
    }

    /// <summary>
    /// A note still ringing ends where its key is struck again; its own later end would cut the new note short.
    /// </summary>
    private static IEnumerable<(float Time, int Velocity, Note Note)> OnsAndOffs(IEnumerable<Note> notes)
    {
        var nextStrike = new Dictionary<(Voice, int), float>();
        foreach (Note note in notes.OrderByDescending(note => note.Start))
        {
            yield return (note.Start, note.Velocity, note);
            float next = nextStrike.GetValueOrDefault((note.Voice, note.Key), float.MaxValue);
            yield return (Math.Min(note.Start + note.Length, next), 0, note);
            nextStrike[(note.Voice, note.Key)] = note.Start;
        }
    }
}
