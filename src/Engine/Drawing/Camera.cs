namespace Starbloom.Engine;

/// <summary>The scene's view. Screen points are the interface's: 1920 x 1080, the origin in the middle, y up.</summary>
public sealed class Camera : Component
{
    public static readonly Vector2 ScreenSize = new(1920, 1080);

    private const float DefaultHalfHeight = 5.4f;

    /// <summary>The scene's camera. Without one the view rests on the origin.</summary>
    public static Camera? Main => App.Current.Camera;

    public static Vector2 ViewCentre => Main?.Position ?? Vector2.Zero;

    public static float UnitsPerPixel => 2 * (Main?.HalfHeight ?? DefaultHalfHeight) / ScreenSize.Y;

    public float HalfHeight { get; set; } = DefaultHalfHeight;

    public static Vector2 ScreenToWorld(Vector2 screen) => ViewCentre + (screen * UnitsPerPixel);

    public static Vector2 WorldToScreen(Vector2 world) => (world - ViewCentre) / UnitsPerPixel;

    protected override void Created() => App.Current.Camera = this;

    protected override void Destroyed()
    {
        if (Main == this)
        {
            App.Current.Camera = null;
        }
    }
}
