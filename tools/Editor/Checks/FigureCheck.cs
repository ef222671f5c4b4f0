/*
 * Collects the sprites of all figure parts, prepares their art in parallel, then fetches each one
 * in turn under Problems.Try, so that one faulty part does not hide the next.
 */
namespace Starbloom.Editor;

/// <summary>Every part of every figure can be drawn.</summary>
internal sealed class FigureCheck : IContentCheck
{
    public void Run(ContentStore content, Problems problems)
    {
        var sprites = new List<Sprite>();
        foreach (string name in content.Names("", ContentStore.FigureEnding))
        {
            // PartsOf is lazy, so its lookups run inside AddRange and thus within Try.
            problems.Try(() => sprites.AddRange(PartsOf(content.GetFigure(name))));
        }

        Parallel.ForEach(sprites, sprite => VectorArt.Prepare(sprite.Figure, sprite.Parts[0]));
        sprites.ForEach(sprite => problems.Try(() => VectorArt.Of(sprite)));
    }

    private static IEnumerable<Sprite> PartsOf(Figure figure) => figure.Parts.Select(part => figure.FindSprite(part.Id)!);
}
