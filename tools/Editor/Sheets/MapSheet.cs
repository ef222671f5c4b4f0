/*
 * Saves each map twice from a single instance: at full pixel size in its own file, and small on
 * the overview. The sheet's name is also the content folder that is searched, so changing one
 * changes the other.
 */
namespace Starbloom.Editor;

/// <summary>Every map, as wide as the camera ever sees it.</summary>
internal sealed class MapSheet : ISheet
{
    private static readonly Bounds Seen = new(new Vector2(-10.6f, -5.4f), new Vector2(12.1f, 5.4f));

    public string Name => "maps";

    public int Write(ContentStore content, string folder)
    {
        using var host = new HeadlessHost(content);
        using var all = new ContactSheet(content);
        string[] maps = [.. content.Names(Name, ContentStore.FigureEnding).Where(content.HasDocument)];
        foreach (string map in maps)
        {
            Console.WriteLine(map);
            Node node = content.GetFigure(map).Instantiate();
            using SkiaSharp.SKBitmap picture = Snapshot.Of(node, Seen, Figure.PixelsPerUnit);
            picture.SavePng(Path.Combine(folder, node.Name + ".png"));
            // The view is 22.7 by 10.8 units, so a scale of 42 gives about 953 by 454 pixels.
            all.Add(Snapshot.Of(node, Seen, 42), node.Name);
            node.Destroy();
        }

        all.Save(Path.Combine(folder, "all.png"));
        return maps.Length;
    }
}
