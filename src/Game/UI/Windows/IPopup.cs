namespace Starbloom.UI;

/// <summary>A question or message over a window. One that was up when its window closed is gone when it reopens.</summary>
public interface IPopup
{
    Node Node { get; }
}
