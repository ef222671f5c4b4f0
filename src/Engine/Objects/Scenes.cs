namespace Starbloom.Engine;

/// <summary>Loads scenes by name or by their index in the app's settings. The change happens before the next step.</summary>
public static class Scenes
{
    public static string ActiveName => App.Current.Scene.Name;

    public static int ActiveIndex => App.Current.Settings.scenes.IndexOf(ActiveName);

    /// <summary>The name at that place in build order, or null.</summary>
    public static string? NameAt(int index) => App.Current.Settings.scenes.ElementAtOrDefault(index);

    public static bool Exists(string? name) => name != null && App.Current.Settings.scenes.Contains(name);

    public static void Load(int index) => Load(NameAt(index) ?? $"#{index}");

    /// <summary>An unknown scene is logged as an error, and the current one stays.</summary>
    public static void Load(string name)
    {
        if (Exists(name))
        {
            App.Current.Scene.Next = name;
        }
        else
        {
            Log.Error($"There is no scene \"{name}\".");
        }
    }

    /// <summary>The first active component of that class in the scene.</summary>
    public static T? Find<T>()
        where T : class => App.Current.Scene.Root.GetInChildren<T>();
}
