namespace Starbloom.Engine;

/// <summary>
/// Clips to its rectangle and scrolls its child "content" (a layout or a growing label) by wheel or drag.
/// Its child "thumb", if it has one, becomes the scroll bar.
/// </summary>
public sealed class ScrollView : Component, IDrawScope
{
    private const float PixelsPerNotch = 110;
    private const float DragThreshold = 14;

    [Bind]
    private Node content = null!;

    [Bind]
    private Node? thumb = null;

    private float offset;
    private (float PointerY, float Offset, float Ratio) dragStart;
    private bool isDragging;

    /// <summary>How far the content has been moved up; 0 shows its top.</summary>
    public float Offset
    {
        get => Math.Clamp(offset, 0, Range);
        set => offset = Math.Clamp(value, 0, Range);
    }

    private float Range => Math.Max(0, (content.Get<ITall>()?.Height ?? content.Size.Y) - Node.Size.Y);

    void IDrawScope.Enter(ref DrawState state)
    {
        Bounds area = Bounds.Around(Vector2.Zero, Node.Size).Transformed(state.Matrix);
        state.Clip = state.Clip?.Intersect(area) ?? area;
    }

    internal void Turn(float notches) => Offset -= notches * PixelsPerNotch;

    internal void BeginDrag(Vector2 point)
    {
        point = Node.ToLocal(point);
        bool onBar = thumb is { Active: true } && Math.Abs(point.X - thumb.LocalPosition.X) <= thumb.Size.X;
        dragStart = (point.Y, Offset, onBar ? -(Range + Node.Size.Y) / Node.Size.Y : 1);
        isDragging = false;
    }

    /// <summary>Tells whether the press has become a drag, and so is no click.</summary>
    internal bool Drag(Vector2 point)
    {
        float moved = Node.ToLocal(point).Y - dragStart.PointerY;
        isDragging |= Range > 0 && Math.Abs(moved) > DragThreshold;
        if (isDragging)
        {
            Offset = dragStart.Offset + (moved * dragStart.Ratio);
        }

        return isDragging;
    }

    protected internal override void Step()
    {
        float height = Node.Size.Y;
        content.LocalPosition = content.LocalPosition with { Y = Offset + ((height - content.Size.Y) / 2) };
        if (thumb != null)
        {
            float shown = height / (height + Range);
            thumb.Active = Range > 0;
            thumb.Size = thumb.Size with { Y = height * shown };
            thumb.LocalPosition = thumb.LocalPosition with { Y = (height * (1 - shown) / 2) - (Offset * shown) };
        }
    }
}
