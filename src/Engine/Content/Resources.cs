namespace Starbloom.Engine;

/// <summary>Loads assets, once in each run.</summary>
public static class Resources
{
    public const string Folder = "config/";

    /// <summary>The assets that this run has loaded by name.</summary>
    public static IReadOnlyCollection<Asset> Loaded => App.Current.Assets.Values;

    /// <summary>The configuration asset of that resource name, or null if there is none.</summary>
    public static T? Load<T>(string name)
        where T : Asset => App.Current.Content.HasDocument(Folder + name) ? (T)LoadAsset(typeof(T), Folder + name, null) : null;

    /// <summary>The picture of that resource name ("figure" or "figure#part"), or null if there is none.</summary>
    public static Sprite? LoadSprite(string name)
    {
        ContentStore content = App.Current.Content;
        string[] halves = (Folder + name).Split('#', 2);
        bool hasFigure = content.FindFile(halves[0], ContentStore.FigureEnding) != null;
        return hasFigure ? content.GetFigure(halves[0]).FindSprite(halves.ElementAtOrDefault(1) ?? "") : null;
    }

    /// <summary>The template of that resource name, or null if there is none.</summary>
    public static Template? LoadTemplate(string name) =>
        App.Current.Content.HasDocument(Folder + name) ? App.Current.Content.GetTemplate(Folder + name) : null;

    internal static Asset LoadAsset(Type type, string name, Place? referrer)
    {
        App app = App.Current;
        if (!app.Assets.TryGetValue((type, name), out Asset? asset))
        {
            ContentValue document = app.Content.GetDocument(name, referrer);
            asset = (Asset)new ValueReader(app.Content).ReadRecord(type, document[Template.RecordKey] ?? document);
            asset.AssetName = name;
            app.Assets[(type, name)] = asset;
        }

        return asset;
    }
}
