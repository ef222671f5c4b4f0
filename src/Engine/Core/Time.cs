namespace Starbloom.Engine;

/// <summary>The app's clock.</summary>
public static class Time
{
    /// <summary>The length of this step in game seconds.</summary>
    public static float Delta => App.Current.Delta;

    public static float UnscaledDelta => App.Current.UnscaledDelta;

    /// <summary>Game seconds since the scene began.</summary>
    public static float Now => (float)(App.Current.GameTime - App.Current.SceneStartTime);

    /// <summary>Game seconds per real second.</summary>
    public static float Scale
    {
        get => App.Current.TimeScale;
        set => App.Current.TimeScale = value;
    }
}
