using System.Collections.Concurrent;

namespace Starbloom.Media;

/// <summary>
/// Does early what would otherwise stall the frame in which something first appears: it reads the templates that
/// the content names, one a frame, and parses each figure's parts in the background.
/// </summary>
public sealed class Preloader
{
    private const int Workers = 2;

    private readonly ContentStore content;
    private readonly HashSet<Template> read = [];
    private readonly BlockingCollection<(Figure Figure, FigurePart Part)> pending = [];

    public Preloader(ContentStore content)
    {
        this.content = content;
        content.FigureLoaded += Queue;
        for (int i = 0; i < Workers; i++)
        {
            new Thread(Work) { IsBackground = true, Name = nameof(Preloader) }.Start();
        }
    }

    private bool HasTemplatesLeft => read.Count < content.NamedTemplates.Count;

    public void Step()
    {
        if (!HasTemplatesLeft)
        {
            return;
        }

        Template next = content.NamedTemplates.First(template => !read.Contains(template));
        read.Add(next);
        try
        {
            _ = next.Prototype;
        }
        catch (ContentException mistake)
        {
            // The player may never need this template, so it is no reason to end the game.
            Log.Error(mistake.Message);
        }
    }

    /// <summary>Does all that is left, now.</summary>
    public void Finish()
    {
        while (HasTemplatesLeft)
        {
            Step();
        }

        while (pending.TryTake(out (Figure Figure, FigurePart Part) next))
        {
            VectorArt.Prepare(next.Figure, next.Part);
        }
    }

    private void Queue(Figure figure)
    {
        foreach (FigurePart part in figure.Parts.Where(part => part.Art.HasElements))
        {
            pending.Add((figure, part));
        }
    }

    private void Work()
    {
        foreach ((Figure figure, FigurePart part) in pending.GetConsumingEnumerable())
        {
            VectorArt.Prepare(figure, part);
        }
    }
}
