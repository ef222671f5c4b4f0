namespace Starbloom.Engine;

/// <summary>
/// The top of an interface. What lies on it is drawn in the order of the tree, at the canvas's layer and order.
/// A screen canvas follows the camera, measures 1920 x 1080 and takes the pointer; any other stays where it is put.
/// </summary>
public sealed class Canvas : Component, IDrawScope
{
    public bool ScreenSpace { get; init; } = true;

    public SortingLayer Layer { get; set; }

    public int Order { get; set; }

    /// <summary>The frontmost node that would take a click at that screen point.</summary>
    public static Node? NodeAt(Vector2 screenPoint) => App.Current.Pointer.Pick(Camera.ScreenToWorld(screenPoint));

    void IDrawScope.Enter(ref DrawState state)
    {
        state.Layer = Layer;
        state.Order = Order;
        state.IsOnCanvas = true;
        state.IsInGroup = false;
    }

    internal void Pin()
    {
        Node.Position = Camera.ViewCentre;
        Node.Scale = new Vector2(Camera.UnitsPerPixel);
    }

    protected override void Activated()
    {
        if (ScreenSpace && Node.Parent!.GetInParents<Canvas>() == null)
        {
            Node.Size = Camera.ScreenSize;
            App.Current.Pointer.Canvases.Add(this);
            Pin();
        }
    }

    protected override void Deactivated() => App.Current.Pointer.Canvases.Remove(this);
}
