using System.Collections.Concurrent;

namespace Starbloom.Media;

/// <summary>Renders clips on a thread of its own: what is asked for first, and all effects in between.</summary>
public sealed class SoundLibrary : ISoundLibrary
{
    /// <summary>A piece takes some 10 MB, so only the few that were heard last are kept.</summary>
    private const int PiecesToKeep = 4;

    /// <summary>Shared by both threads, under its own lock.</summary>
    private readonly Dictionary<string, Entry> entries = [];
    private readonly BlockingCollection<Entry> wanted = new(new ConcurrentStack<Entry>());
    private readonly SoundRenderer renderer;
    private readonly Action<string> reportProblem;
    private long requests;

    /// <param name="reportProblem">Called on the rendering thread.</param>
    public SoundLibrary(ContentStore content, Action<string> reportProblem)
    {
        this.reportProblem = reportProblem;
        renderer = new SoundRenderer(content);
        foreach (string effect in renderer.Effects)
        {
            entries[effect] = new Entry(effect);
            wanted.Add(entries[effect]);
        }

        new Thread(Work) { IsBackground = true, Name = nameof(SoundLibrary) }.Start();
    }

    public short[]? GetSamples(SoundClip clip)
    {
        lock (entries)
        {
            if (!entries.TryGetValue(clip.Name, out Entry? entry))
            {
                entries[clip.Name] = entry = new Entry(clip.Name);
            }

            // An effect that still waits its turn is queued again, on top.
            if (entry.LastRequest == 0)
            {
                wanted.Add(entry);
            }

            entry.LastRequest = ++requests;
            return entry.Samples;
        }
    }

    private void Work()
    {
        foreach (Entry entry in wanted.GetConsumingEnumerable().Where(entry => entry.Samples == null))
        {
            short[] samples = Render(entry.Name);
            lock (entries)
            {
                entry.Samples = samples;
                ForgetOldPieces();
            }
        }
    }

    private short[] Render(string name)
    {
        try
        {
            return renderer.Render(name);
        }
        catch (Exception error)
        {
            // Anything that left this thread would end the process before the game is saved.
            reportProblem(error is ContentException ? error.Message : $"{name} cannot be rendered: {error}");
            return [];
        }
    }

    private void ForgetOldPieces()
    {
        IEnumerable<Entry> pieces = entries.Values.Where(entry => entry.Samples != null && renderer.Pieces.Contains(entry.Name));
        foreach (Entry old in pieces.OrderByDescending(piece => piece.LastRequest).Skip(PiecesToKeep).ToList())
        {
            entries.Remove(old.Name);
        }
    }

    private sealed class Entry(string name)
    {
        public string Name => name;

        /// <summary>Null until the rendering thread sets it.</summary>
        public short[]? Samples { get; set; }

        /// <summary>The number of the latest request for it; 0 if there was none.</summary>
        public long LastRequest { get; set; }
    }
}
