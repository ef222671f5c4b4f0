using System.Collections.Concurrent;

namespace Starbloom.Media;

/// <summary>Renders clips on a thread of its own: what is asked for first, and all effects in between.</summary>
public sealed class SoundLibrary : ISoundLibrary
{
    /// <summary>A piece takes some 10 MB, so only the latest few are kept.</summary>
    private const int PiecesToKeep = 4;

    private readonly ConcurrentDictionary<string, short[]?> clips = new();
    private readonly BlockingCollection<string> wanted = new(new ConcurrentStack<string>());
    private readonly Queue<string> pieces = [];
    private readonly SoundRenderer renderer;
    private readonly Action<string> reportProblem;

    /// <param name="reportProblem">Called on the rendering thread.</param>
    public SoundLibrary(ContentStore content, Action<string> reportProblem)
    {
        this.reportProblem = reportProblem;
        renderer = new SoundRenderer(content);
        foreach (string effect in renderer.Effects)
        {
            wanted.Add(effect);
        }

        new Thread(Work) { IsBackground = true, Name = nameof(SoundLibrary) }.Start();
    }

    public short[]? GetSamples(SoundClip clip)
    {
        if (!clips.TryGetValue(clip.Name, out short[]? samples) && clips.TryAdd(clip.Name, null))
        {
            wanted.Add(clip.Name);
        }

        return samples;
    }

    private void Work()
    {
        foreach (string name in wanted.GetConsumingEnumerable().Where(name => clips.GetValueOrDefault(name) == null))
        {
            try
            {
                clips[name] = renderer.Render(name);
            }
            catch (Exception error) when (error is ContentException or IOException or InvalidDataException)
            {
                reportProblem(error.Message);
                clips[name] = [];
            }

            if (renderer.Pieces.Contains(name))
            {
                pieces.Enqueue(name);
            }

            if (pieces.Count > PiecesToKeep)
            {
                clips.TryRemove(pieces.Dequeue(), out _);
            }
        }
    }
}
