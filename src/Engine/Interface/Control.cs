namespace Starbloom.Engine;

/// <summary>Takes the pointer in its node's rectangle. It lights up when hovered and dims when pressed or disabled.</summary>
public abstract class Control : Component, IPointerHover, IDrawScope
{
    private const float HoverBrightness = 0.09f;

    private static readonly Color PressedTint = new(0.82f, 0.82f, 0.88f);
    private static readonly Color DisabledTint = new(0.55f, 0.55f, 0.62f);

    private bool isHovered;
    private bool isPressed;

    public bool Interactable { get; set; } = true;

    /// <summary>Switch off for a control that should not change its look, such as a backdrop.</summary>
    public bool Highlights { get; set; } = true;

    void IPointerHover.PointerEntered() => isHovered = true;

    void IPointerHover.PointerExited() => isHovered = false;

    void IDrawScope.Enter(ref DrawState state)
    {
        if (!Highlights)
        {
            return;
        }

        if (!Interactable)
        {
            state.Tint *= DisabledTint;
        }
        else if (isPressed)
        {
            state.Tint *= PressedTint;
        }
        else if (isHovered)
        {
            state.Brightness += HoverBrightness;
        }
    }

    internal void Press(Vector2 point)
    {
        isPressed = Interactable;
        Drag(point);
    }

    internal void Drag(Vector2 point)
    {
        if (isPressed && Interactable)
        {
            Dragged(Node.ToLocal(point));
        }
    }

    internal void Release(bool isClick)
    {
        bool wasPressed = isPressed;
        isClick &= isPressed && Interactable;
        isPressed = false;
        if (wasPressed)
        {
            LetGo();
        }

        if (isClick)
        {
            Click();
        }
    }

    protected override void Deactivated()
    {
        if (isPressed)
        {
            isPressed = false;
            LetGo();
        }

        isHovered = false;
    }

    private protected virtual void Dragged(Vector2 localPoint)
    {
    }

    private protected virtual void Click()
    {
    }

    /// <summary>A press on the control ends, wherever the pointer is.</summary>
    private protected virtual void LetGo()
    {
    }
}
