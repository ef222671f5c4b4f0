namespace Starbloom.Engine;

/// <summary>The keys and pointer buttons that the engine reports.</summary>
public enum Key
{
    LeftButton,
    RightButton,
    Space,
    Escape,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    T,
}
