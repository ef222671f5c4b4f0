namespace Starbloom.Editor;

/// <summary>Every part of every figure can be drawn.</summary>
internal sealed class FigureCheck : IContentCheck
{
    public void Run(ContentStore content, Problems problems)
    {
        var sprites = new List<Sprite>();
        foreach (string name in content.Names("", ContentStore.FigureEnding))
        {
            problems.Try(
                () => sprites.AddRange(content.GetFigure(name).Parts.Select(part => content.GetSprite($"{name}#{part.Id}"))));
        }

        Parallel.ForEach(sprites, sprite => VectorArt.Prepare(sprite.Figure, sprite.Parts[0]));
        sprites.ForEach(sprite => problems.Try(() => VectorArt.Of(sprite)));
    }
}
