namespace Starbloom.Engine;

/// <summary>A value along the node's width. It stretches its child "fill" and moves its child "handle", if it has them.</summary>
public sealed class Slider : Control
{
    [Bind]
    private Node? fill = null;

    [Bind]
    private Node? handle = null;

    private float value;
    private bool isChangedInPress;

    /// <summary>Raised by the player's changes only.</summary>
    public event Action<float>? Changed;

    /// <summary>Raised when the player lets the slider go after changing it, with the value it was left at.</summary>
    public event Action<float>? LetGoChanged;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Grows from the right.</summary>
    public bool Reversed { get; set; }

    public float Value
    {
        get => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        set
        {
            this.value = value;
            Show();
        }
    }

    private float Direction => Reversed ? -1 : 1;

    protected override void Activated() => Show();

    private protected override void Dragged(Vector2 localPoint)
    {
        float before = Value;
        Value = float.Lerp(Min, Max, 0.5f + (Direction * localPoint.X / Node.Size.X));
        if (Value != before)
        {
            isChangedInPress = true;
            Changed?.Invoke(Value);
        }
    }

    private protected override void LetGo()
    {
        if (isChangedInPress)
        {
            isChangedInPress = false;
            LetGoChanged?.Invoke(Value);
        }
    }

    private void Show()
    {
        float width = Node.Size.X;
        float length = Max > Min ? width * (Value - Min) / (Max - Min) : 0;
        fill?.Size = fill.Size with { X = length };
        fill?.LocalPosition = fill.LocalPosition with { X = Direction * (length - width) / 2 };
        handle?.LocalPosition = handle.LocalPosition with { X = Direction * (length - (width / 2)) };
    }
}
