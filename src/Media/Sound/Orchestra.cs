/*
 * Renders notes into a stereo buffer through a MIDI synthesiser. Play gives each distinct voice a
 * channel, turns the notes into key events in order of time, and alternates between rendering up
 * to an event and sending it. Each call has a new synthesiser, so no ringing or channel setting
 * carries over; the sound font is shared between calls.
 */
using MeltySynth;

namespace Starbloom.Media;

/// <summary>Plays notes through the synthesiser.</summary>
internal sealed class Orchestra(ContentStore content)
{
    private const string Bank = "music/instruments.sf2";
    private const int Channels = 16;
    /// <summary>
    /// General MIDI keeps this channel, counted from zero, for percussion, so other voices must
    /// stay off it.
    /// </summary>
    private const int DrumChannel = 9;
    private const int ControlChange = 0xB0;
    private const int ProgramChange = 0xC0;
    private const int VolumeControl = 7;
    private const int PanControl = 10;
    private const int ReverbControl = 91;
    private const int CentrePan = 64;

    /// <summary>
    /// General MIDI programs, counted from zero as they are sent. Drums and piano can share 0
    /// because the drum channel selects a kit instead.
    /// </summary>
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

    /// <summary>
    /// Loaded at the first Play. A failed load is kept as well and thrown again at each later use.
    /// </summary>
    private readonly Lazy<SoundFont> font = new(() => new SoundFont(content.FullPath(Bank)));

    public Stereo Play(IReadOnlyList<Note> notes, float seconds, int reverb)
    {
        var synthesizer = new Synthesizer(font.Value, Mixer.SampleRate);
        var channels = new Dictionary<Voice, int>();
        foreach (Voice voice in notes.Select(note => note.Voice).Distinct())
        {
            // The count is read before the voice is added, so the first voice sees 0.
            channels[voice] = ChannelFor(voice, channels.Count);
            SetUp(synthesizer, channels[voice], voice, reverb);
        }

        var sound = new Stereo(seconds);
        int done = 0;
        // Velocity 0 releases a key. Sorting by it second puts a release before a strike at the
        // same moment; the other way round, the release would silence the new note.
        foreach ((float time, int velocity, Note note) in OnsAndOffs(notes).OrderBy(e => (e.Time, e.Velocity)))
        {
            // Releases may lie beyond the end of the buffer; the limit keeps the slice within it.
            RenderUpTo(Math.Min((int)(time * Mixer.SampleRate), sound.Length));
            synthesizer.NoteOn(channels[note.Voice], note.Key, velocity);
        }

        RenderUpTo(sound.Length);
        return sound;

        void RenderUpTo(int end)
        {
            // The synthesiser's time advances only by rendering, so each event takes effect at the
            // sample where the last slice ended. Events at the same moment give an empty slice.
            synthesizer.Render(sound.Left.AsSpan(done..end), sound.Right.AsSpan(done..end));
            done = end;
        }
    }

    private static int ChannelFor(Voice voice, int voicesBefore)
    {
        if (voice.IsDrums)
        {
            return DrumChannel;
        }

        // Steps over the drum channel: the ninth voice gets 8, the tenth 10 and the fifteenth 15;
        // a sixteenth fails. Drums count as a voice here too.
        int channel = voicesBefore < DrumChannel ? voicesBefore : voicesBefore + 1;
        return channel < Channels ? channel : throw voice.Place.Error("there are too many voices");
    }

    private static void SetUp(Synthesizer synthesizer, int channel, Voice voice, int reverb)
    {
        if (!Programs.TryGetValue(voice.Instrument, out int program))
        {
            throw voice.Place.Error($"there is no instrument \"{voice.Instrument}\"");
        }

        synthesizer.ProcessMidiMessage(channel, ProgramChange, program, 0);
        synthesizer.ProcessMidiMessage(channel, ControlChange, VolumeControl, voice.Volume);
        // A pan of -1 gives 1 and a pan of 1 gives 127, within MIDI's range of 0 to 127.
        synthesizer.ProcessMidiMessage(channel, ControlChange, PanControl, CentrePan + (int)(voice.Pan * (CentrePan - 1)));
        synthesizer.ProcessMidiMessage(channel, ControlChange, ReverbControl, reverb);
    }

    /// <summary>A ringing note ends where its key is struck again; its own later end would cut the new note short.</summary>
    private static IEnumerable<(float Time, int Velocity, Note Note)> OnsAndOffs(IEnumerable<Note> notes)
    {
        // Walking from the last note to the first, this holds the start of the next strike of each
        // key. A note at 0 lasting 1 second, struck again at 0.5, is released at 0.5.
        var nextStrike = new Dictionary<(Voice, int), float>();
        foreach (Note note in notes.OrderByDescending(note => note.Start))
        {
            float struckAgain = nextStrike.GetValueOrDefault((note.Voice, note.Key), float.MaxValue);
            yield return (note.Start, note.Velocity, note);
            yield return (Math.Min(note.Start + note.Length, struckAgain), 0, note);
            nextStrike[(note.Voice, note.Key)] = note.Start;
        }
    }
}
