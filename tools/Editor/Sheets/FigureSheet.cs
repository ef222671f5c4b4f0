/*
 * Draws one contact sheet for each figure and an overview of them all. Both ways in, a whole
 * content folder or a list of names, end in the static Write, which instantiates each figure, adds
 * its stills and then its clips, saves the sheet and destroys the node. Stills and clips share
 * that one node, so the stills must come first, while it is still in its rest pose.
 */
using SkiaSharp;

namespace Starbloom.Editor;

/// <summary>For each figure of a folder: its rest pose, its hidden parts and spare pictures, and frames of every clip.</summary>
internal abstract class FigureSheet(string name) : ISheet
{
    private const int FramesPerClip = 8;
    private const float FrameWidth = 234;
    private const float PortraitHeight = 480;
    private const int SpareSize = 110;

    public string Name => name;

    public static int Write(ContentStore content, IEnumerable<string> names, string folder)
    {
        using var host = new HeadlessHost(content);
        using var all = new ContactSheet(content);
        string[] figures = [.. names];
        // The more figures there are, the smaller each is on the overview: 12 get a scale of 190,
        // 13 get 130 and 37 get 100.
        float overviewScale = figures.Length switch
        {
            <= 12 => 190,
            <= 36 => 130,
            _ => 100,
        };
        foreach (string name in figures)
        {
            Console.WriteLine(name);
            Figure figure = content.GetFigure(name);
            Node node = figure.Instantiate();
            Bounds area = Around(VectorArt.Of(content.GetSprite(name)).Body, 10);
            // Caps the picture at 950 pixels wide: an area 10 units wide is drawn at 95, even
            // where the overview scale is 190.
            all.Add(Snapshot.Of(node, area, Math.Min(overviewScale, 950 / area.Size.X)), node.Name);

            using var sheet = new ContactSheet(content);
            AddStills(sheet, figure, node);
            if (content.FindFile(name, ContentStore.ClipSetEnding) != null)
            {
                AddClips(sheet, Animator.AddSilent(node, content.GetClipSet(name)), Around(figure.ViewBox, 15));
            }

            sheet.Save(Path.Combine(folder, node.Name + ".png"));
            node.Destroy();
        }

        all.Save(Path.Combine(folder, "all.png"));
        return figures.Length;
    }

    /// <summary>Figures without a template are only bases that others inherit.</summary>
    public int Write(ContentStore content, string folder) =>
        Write(content, content.Names(name, ContentStore.FigureEnding).Where(content.HasDocument), folder);

    /// <summary>From a figure's pixels to the world.</summary>
    private static Bounds Around(Bounds pixels, float margin)
    {
        // Pixel y runs down and world y runs up, so the centre is mirrored. The margin is in
        // pixels and is added on both sides before the division into units.
        Vector2 centre = pixels.Centre * new Vector2(1, -1);
        Vector2 size = pixels.Size + new Vector2(2 * margin);
        return Bounds.Around(centre / Figure.PixelsPerUnit, size / Figure.PixelsPerUnit);
    }

    private static void AddStills(ContactSheet sheet, Figure figure, Node node)
    {
        Bounds area = Around(figure.ViewBox, 0);
        float scale = PortraitHeight / area.Size.Y;
        sheet.Add(Snapshot.Of(node, area, scale), "rest");
        List<Node> hidden = [.. figure.Parts
            .Where(part => part is { IsHidden: true, IsPicture: false })
            .Select(part => node.Find(part.Id)!)];
        if (hidden.Count > 0)
        {
            // Shown for one picture and hidden again, because the clips are sampled from this same
            // node afterwards.
            hidden.ForEach(part => part.Active = true);
            sheet.Add(Snapshot.Of(node, area, scale), "with hidden parts");
            hidden.ForEach(part => part.Active = false);
        }

        foreach (FigurePart part in figure.Parts.Where(part => part.IsPicture))
        {
            sheet.Add(Snapshot.Of(figure.FindSprite(part.Id)!, SpareSize), part.Id);
        }
    }

    private static void AddClips(ContactSheet sheet, Animator animator, Bounds area)
    {
        foreach (Clip clip in animator.Clips.Clips)
        {
            sheet.NewRow();
            for (int i = 0; i < FramesPerClip; i++)
            {
                // A looping clip divides by 8 and stops at 0.875, since its end would repeat its
                // first frame. Any other clip divides by 7, so its last frame is the true end at
                // 1.
                float share = i / (FramesPerClip - (clip.Loops ? 0f : 1));
                animator.Sample(clip, share * clip.Length);
                // Fits the frame to 234 pixels across, but never enlarges a small figure beyond
                // its own pixel size.
                SKBitmap frame = Snapshot.Of(animator.Node, area, Math.Min(FrameWidth / area.Size.X, Figure.PixelsPerUnit));
                sheet.Add(frame, $"{clip.Name} {share:0.00}");
            }
        }
    }
}
