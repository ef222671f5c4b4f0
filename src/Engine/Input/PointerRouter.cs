/*
 * Turns one frame's pointer state into calls on controls, scroll views and field colliders. Route
 * pins the canvases to the camera, finds the frontmost interface node by walking each canvas's
 * tree, and passes that node to hovering, the wheel and the press, hold or release branch. The
 * control and scroll view chosen at a press are kept in fields, so later frames go to them even
 * when the pointer has moved elsewhere. Only a press that lands on screen with no interface node
 * under it reaches colliders.
 */
namespace Starbloom.Engine;

/// <summary>Finds what is under the pointer and sends it hovers, presses, drags and clicks.</summary>
internal sealed class PointerRouter
{
    private static readonly Bounds Screen = Bounds.Around(Vector2.Zero, Camera.ScreenSize);

    private readonly List<IPointerHover> hovered = [];
    private readonly List<IPointerHover> hoveredNow = [];
    private readonly List<IPointerPress> underPointer = [];
    private Control? pressed;
    private ScrollView? dragged;
    private bool pressBeganOnInterface;
    /// <summary>
    /// Scratch result of the tree walk; FrontmostAt resets it, so Pick can run between frames
    /// without disturbing a press.
    /// </summary>
    private (Node? Node, int Layer, int Order) best;

    /// <summary>The running canvases that follow the camera and lie on no other.</summary>
    public List<Canvas> Canvases { get; } = [];

    public bool IsOverInterface { get; private set; }

    public void PinCanvases()
    {
        foreach (Canvas canvas in Canvases)
        {
            canvas.Pin();
        }
    }

    /// <summary>The frontmost interface node that takes the pointer at a point of the world.</summary>
    public Node? Pick(Vector2 point)
    {
        // Canvases follow the camera, so a pick after a camera move would otherwise test stale
        // rectangles.
        PinCanvases();
        return FrontmostAt(point);
    }

    public void Route(App app)
    {
        PinCanvases();
        InputQueue input = app.InputQueue;
        Vector2 point = Camera.ScreenToWorld(input.Pointer);

        // What lies behind the bars of a window that is not 16:9 cannot be seen, so it takes no pointer.
        bool isOnScreen = Screen.Contains(input.Pointer);
        Node? top = isOnScreen ? FrontmostAt(point) : null;
        bool reachesField = isOnScreen && top == null;
        if (input.Pressed(Key.LeftButton))
        {
            pressBeganOnInterface = !reachesField;
        }

        // The release frame still counts as part of the press: dragging from a button onto the
        // field and letting go there keeps IsOverInterface true through that frame.
        bool isInPress = input.Held(Key.LeftButton) || input.Released(Key.LeftButton);
        IsOverInterface = !reachesField || (pressBeganOnInterface && isInPress);
        Hover(top);
        if (input.Wheel != 0)
        {
            top?.GetInParents<ScrollView>()?.Turn(input.Wheel);
        }

        if (input.Pressed(Key.LeftButton))
        {
            PressInterface(top, point);
            if (reachesField)
            {
                PressField(point);
            }
        }
        else if (input.Held(Key.LeftButton))
        {
            Drag(point);
        }
        else if (pressed is { } control)
        {
            // Cleared first, so the field is already empty when click handlers run. It is a click
            // only if the control nearest the frontmost node is still the one pressed.
            pressed = null;
            control.Release(isClick: top?.GetInParents<Control>() == control);
        }
    }

    private Node? FrontmostAt(Vector2 point)
    {
        best = (null, int.MinValue, int.MinValue);
        foreach (Canvas canvas in Canvases)
        {
            Visit(canvas.Node, new DrawState { Matrix = canvas.Node.Parent!.WorldMatrix }, point);
        }

        return best.Node;
    }

    private void PressInterface(Node? top, Vector2 point)
    {
        pressed = top?.GetInParents<Control>();
        // A slider keeps its drag to itself; otherwise the scroll view around it would take over
        // the movement.
        dragged = pressed is Slider ? null : top?.GetInParents<ScrollView>();
        dragged?.BeginDrag(point);
        pressed?.Press(point);
        top?.GetInParents<IPointerPress>()?.PointerPressed();
    }

    private void PressField(Vector2 point)
    {
        Physics.OverlapCircle(point, 0, underPointer);
        if (underPointer.Count > 0)
        {
            underPointer[^1].PointerPressed();
        }
    }

    private void Drag(Vector2 point)
    {
        // Once the scroll view reports a real drag, the control is let go without a click, and the
        // rest of the press only scrolls.
        if (dragged is { IsRunning: true } && dragged.Drag(point))
        {
            pressed?.Release(isClick: false);
            pressed = null;
        }

        pressed?.Drag(point);
    }

    private void Hover(Node? top)
    {
        hoveredNow.Clear();
        // Ancestors are collected too, so moving from a child onto its parent exits the child
        // alone.
        for (Node? node = top; node != null; node = node.Parent)
        {
            foreach (Component component in node.Components)
            {
                if (component is IPointerHover hover)
                {
                    hoveredNow.Add(hover);
                }
            }
        }

        foreach (IPointerHover old in hovered)
        {
            // A component may have been destroyed since the last frame, and is then dropped
            // untold.
            if (!hoveredNow.Contains(old) && ((Component)old).Exists())
            {
                old.PointerExited();
            }
        }

        foreach (IPointerHover hover in hoveredNow)
        {
            if (!hovered.Contains(hover))
            {
                hover.PointerEntered();
            }
        }

        hovered.Clear();
        hovered.AddRange(hoveredNow);
    }

    private void Visit(Node node, DrawState state, Vector2 point)
    {
        state.Enter(node, 0);
        // Returning here skips the whole subtree, not just this node. A null clip sets no limit.
        if (!state.TakesPointer || state.IsInGroup || state.Clip?.Contains(point) == false)
        {
            return;
        }

        // Parents are visited before children, so with equal layer and order the later visit wins:
        // a child beats its parent, and a later sibling an earlier one.
        bool isInFront = state.Layer.Rank > best.Layer || (state.Layer.Rank == best.Layer && state.Order >= best.Order);
        if (isInFront && TakesPointer(node) && Bounds.Around(Vector2.Zero, node.Size).Transformed(state.Matrix).Contains(point))
        {
            best = (node, state.Layer.Rank, state.Order);
        }

        foreach (Node child in node.Children)
        {
            if (child.IsActive)
            {
                Visit(child, state, point);
            }
        }
    }

    private static bool TakesPointer(Node node)
    {
        foreach (Component component in node.Components)
        {
            if (component.IsRunning && component is Control or ScrollView or Graphic { BlocksPointer: true })
            {
                return true;
            }
        }

        return false;
    }
}
