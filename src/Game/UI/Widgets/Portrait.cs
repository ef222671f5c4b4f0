namespace Starbloom.UI;

/// <summary>Shows a plant or an enemy alive, standing on the bottom edge of its rectangle and as large as fits.</summary>
public sealed class Portrait : Component
{
    /// <summary>Where the ground is in every battle figure, in its pixels.</summary>
    private const float GroundY = 58;
    private const int PosesMeasured = 8;

    private Node? model;

    /// <summary>The figure of the picture idles by the clips of the template.</summary>
    public void Show(Sprite picture, Template template)
    {
        Clear();
        model = picture.Figure.Instantiate(Node);
        model.Add<SortingGroup>();
        float restHeight = HeightOf(model);
        var animator = Animator.AddSilent(model, template.Prototype.GetInChildren<Animator>()!.Clips);
        animator.Unscaled = true;

        // Fliers and hoppers idle above where they are drawn, and need that much more room.
        Bounds frame = picture.Figure.ViewBox;
        float rise = Math.Max(0, PeakOf(animator) - restHeight);
        float zoom = Math.Min(Node.Size.X / frame.Size.X, Node.Size.Y / (GroundY - frame.Min.Y + rise));
        model.Scale = new Vector2(zoom * Figure.PixelsPerUnit);
        model.LocalPosition = new Vector2(-frame.Centre.X * zoom, (GroundY * zoom) - (Node.Size.Y / 2));
    }

    public void Clear()
    {
        model?.Destroy();
        model = null;
    }

    /// <summary>The mean height of a figure's parts as they are posed now, in its pixels.</summary>
    private static float HeightOf(Node figure) =>
        figure.GetAllInChildren<SpriteRenderer>().Average(part => figure.ToLocal(part.Position).Y) * Figure.PixelsPerUnit;

    private static float PeakOf(Animator animator)
    {
        Clip idle = animator.Clips.Find(animator.State)!;
        float peak = float.MinValue;
        for (int i = 0; i < PosesMeasured; i++)
        {
            animator.Sample(idle, idle.Length * i / PosesMeasured);
            peak = Math.Max(peak, HeightOf(animator.Node));
        }

        animator.Rebind();
        return peak;
    }
}
