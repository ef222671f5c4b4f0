using System.Collections.Concurrent;

namespace Starbloom.Media;

/// <summary>Parses the parts of each figure in the background as soon as it is read, so that its first drawing need not.</summary>
public sealed class ArtPreloader
{
    private const int Workers = 2;

    /// <summary>Newest first: what was read last belongs to the scene that is about to show.</summary>
    private readonly BlockingCollection<Sprite> pending = new(new ConcurrentStack<Sprite>());

    public ArtPreloader(ContentStore content)
    {
        content.FigureLoaded += Queue;
        for (int i = 0; i < Workers; i++)
        {
            new Thread(Work) { IsBackground = true, Name = nameof(ArtPreloader) }.Start();
        }
    }

    public bool IsIdle => pending.Count == 0;

    private void Queue(Figure figure)
    {
        foreach (FigurePart part in figure.Parts.Where(part => part.Art.HasElements))
        {
            pending.Add(figure.FindSprite(part.Id)!);
        }
    }

    private void Work()
    {
        foreach (Sprite sprite in pending.GetConsumingEnumerable())
        {
            VectorArt.Prepare(sprite);
        }
    }
}
