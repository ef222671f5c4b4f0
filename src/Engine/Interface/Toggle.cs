namespace Starbloom.Engine;

/// <summary>A control that a click switches on and off; its child "mark" shows while it is on.</summary>
public sealed class Toggle : Control
{
    [Bind]
    private Node mark = null!;

    /// <summary>Raised by the player's changes only.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.Active;
        set => mark.Active = value;
    }

    private protected override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
