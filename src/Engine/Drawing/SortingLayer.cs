namespace Starbloom.Engine;

/// <summary>One of the app's drawing layers; everything on a later layer is in front, whatever its order.</summary>
public readonly record struct SortingLayer
{
    public const string DefaultName = "Default";

    private SortingLayer(int rank) => Rank = rank;

    public static SortingLayer Default => default;

    /// <summary>Its distance in front of the default layer.</summary>
    public int Rank { get; }

    public static SortingLayer Named(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no sorting layer \"{name}\".");

    internal static SortingLayer Read(ContentValue name) =>
        Find(name.Text) ?? throw name.Place.Error($"there is no sorting layer \"{name.Text}\"");

    private static SortingLayer? Find(string name)
    {
        List<string> layers = App.Current.Settings.sortingLayers;
        return layers.Contains(name) ? new SortingLayer(layers.IndexOf(name) - layers.IndexOf(DefaultName)) : null;
    }
}
