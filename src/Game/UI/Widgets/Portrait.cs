namespace Starbloom.UI;

/// <summary>Shows a plant or an enemy alive, standing on the bottom edge of the node's rectangle and as large as fits it.</summary>
public sealed class Portrait : Component
{
    /// <summary>Where the ground is in every battle figure, in its pixels.</summary>
    private const float GroundY = 58;

    private Node? model;

    /// <summary>The figure of the picture idles by the clips of the template.</summary>
    public void Show(Sprite picture, Template template)
    {
        Clear();
        Bounds frame = picture.Figure.ViewBox;
        float zoom = Math.Min(Node.Size.X / frame.Size.X, Node.Size.Y / (GroundY - frame.Min.Y));
        model = picture.Figure.Instantiate(Node);
        model.Scale = new Vector2(zoom * Figure.PixelsPerUnit);
        model.LocalPosition = new Vector2(-frame.Centre.X * zoom, (GroundY * zoom) - (Node.Size.Y / 2));
        model.Add<SortingGroup>();
        Animator.AddSilent(model, template.Prototype.GetInChildren<Animator>()!.Clips).Unscaled = true;
    }

    public void Clear()
    {
        model?.Destroy();
        model = null;
    }
}
