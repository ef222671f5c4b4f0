namespace Starbloom.Engine;

/// <summary>The pointer and keys as of this step. A press or release shows for one step only.</summary>
public static class Input
{
    /// <summary>In screen points: see <see cref="Camera"/>.</summary>
    public static Vector2 PointerPosition => App.Current.InputQueue.Pointer;

    public static Vector2 PointerWorldPosition => Camera.ScreenToWorld(PointerPosition);

    /// <summary>
    /// The pointer is over something on a canvas that takes it or over the bars beside the screen, or still holds a press
    /// that began there.
    /// </summary>
    public static bool IsPointerOverInterface => App.Current.Pointer.IsOverInterface;

    /// <summary>The frontmost interface node that would take the pointer at that point of the world.</summary>
    public static Node? InterfaceAt(Vector2 worldPoint) => App.Current.Pointer.Pick(worldPoint);

    public static bool Pressed(Key key) => App.Current.InputQueue.Pressed(key);

    public static bool Held(Key key) => App.Current.InputQueue.Held(key);

    public static bool Released(Key key) => App.Current.InputQueue.Released(key);
}
