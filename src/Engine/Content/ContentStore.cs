using System.Reflection;

namespace Starbloom.Engine;

/// <summary>The content folder. What it has read never changes, so many runs can share one store.</summary>
public sealed class ContentStore
{
    public const string DocumentEnding = ".json";
    public const string ClipSetEnding = ".anim.json";
    public const string FigureEnding = ".svg";

    private readonly Dictionary<string, Type> componentTypes;
    private readonly DocumentLoader documents;
    private readonly DocumentLoader clipDocuments;
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, Figure> figures = [];
    private readonly Dictionary<string, ClipSet> clipSets = [];
    private readonly Dictionary<string, FontFace> fonts = [];
    private readonly HashSet<string> loadingFigures = [];

    /// <summary>Templates may name the components of the engine and of the given assemblies.</summary>
    public ContentStore(string root, params Assembly[] assemblies)
    {
        Root = root;
        documents = new DocumentLoader(this, DocumentEnding);
        clipDocuments = new DocumentLoader(this, ClipSetEnding);
        componentTypes = assemblies.Append(typeof(Component).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsGenericType)
            .DistinctBy(type => type.Name)
            .ToDictionary(type => type.Name);
    }

    /// <summary>Raised for each figure when it is first read.</summary>
    public event Action<Figure>? FigureLoaded;

    public string Root { get; }

    /// <summary>The templates that have been named so far, whether or not their files exist.</summary>
    public IReadOnlyCollection<Template> NamedTemplates => templates.Values;

    /// <summary>The clip sets that have been read so far.</summary>
    public IReadOnlyCollection<ClipSet> LoadedClipSets => clipSets.Values;

    /// <summary>The documents read so far that others inherit; they need not be complete by themselves.</summary>
    public IReadOnlySet<string> Bases => documents.Bases;

    /// <summary>The folder "content" beside the program or above it.</summary>
    public static string FindRoot()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string root = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(root, Resources.Folder)))
            {
                return root;
            }
        }

        throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }

    public string FullPath(string file) => Path.Combine(Root, file);

    /// <summary>The file of that name and ending, relative to the root, or null.</summary>
    public string? FindFile(string name, string ending) =>
        new[] { name + ending, $"{name}/{Path.GetFileName(name)}{ending}" }.FirstOrDefault(file => File.Exists(FullPath(file)));

    /// <summary>The names of all files with that ending in or below a folder, in order.</summary>
    public IEnumerable<string> Names(string folder, string ending)
    {
        if (!Directory.Exists(FullPath(folder)))
        {
            return [];
        }

        // What has an ending left is a file of another kind, as "lamp.anim.json" is among the ".json" files.
        return Directory.EnumerateFiles(FullPath(folder), "*" + ending, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/')[..^ending.Length])
            .Where(name => !Path.HasExtension(name))
            .Select(WithoutOwnFolder)
            .Order(StringComparer.Ordinal);
    }

    public bool HasDocument(string name) => FindFile(name, DocumentEnding) != null;

    /// <summary>Reads a document and its bases without building anything from it.</summary>
    public void ReadDocument(string name) => documents.Get(name, null);

    /// <summary>The template; its file is read when it is first used.</summary>
    public Template GetTemplate(string name, Place? referrer = null)
    {
        if (!templates.TryGetValue(name, out Template? template))
        {
            templates[name] = template = new Template(this, name, referrer);
        }

        return template;
    }

    public Figure GetFigure(string name, Place? referrer = null)
    {
        if (figures.TryGetValue(name, out Figure? figure))
        {
            return figure;
        }

        if (!loadingFigures.Add(name))
        {
            throw referrer!.Value.Error($"\"{name}\" inherits from itself");
        }

        try
        {
            figures[name] = figure = FigureReader.Read(this, name, RequireFile(name, FigureEnding, referrer));
        }
        finally
        {
            loadingFigures.Remove(name);
        }

        FigureLoaded?.Invoke(figure);
        return figure;
    }

    /// <summary>The picture "figure", "figure#part" or "figure#part+".</summary>
    public Sprite GetSprite(string name, Place? referrer = null)
    {
        string[] halves = name.Split('#', 2);
        return GetFigure(halves[0], referrer).FindSprite(halves.ElementAtOrDefault(1) ?? "")
            ?? throw Problem(referrer, $"there is no picture \"{name}\"");
    }

    public ClipSet GetClipSet(string name, Place? referrer = null)
    {
        if (!clipSets.TryGetValue(name, out ClipSet? set))
        {
            clipSets[name] = set = ClipSetReader.Read(name, clipDocuments.Get(name, referrer), clipDocuments);
        }

        return set;
    }

    public FontFace GetFont(string name, Place? referrer = null)
    {
        if (!fonts.TryGetValue(name, out FontFace? font))
        {
            fonts[name] = font = new FontFace(FullPath(RequireFile("fonts/" + name, ".ttf", referrer)));
        }

        return font;
    }

    internal ContentValue GetDocument(string name, Place? referrer) => documents.Get(name, referrer);

    internal Type? FindComponentType(string name) => componentTypes.GetValueOrDefault(name);

    internal string RequireFile(string name, string ending, Place? referrer) =>
        FindFile(name, ending) ?? throw Problem(referrer, $"there is no file \"{name}{ending}\"");

    private static ContentException Problem(Place? place, string problem) =>
        place?.Error(problem) ?? new ContentException(problem);

    /// <summary>"things/lamp/lamp" is known as "things/lamp".</summary>
    private static string WithoutOwnFolder(string name) =>
        name.Split('/') is [.., var folder, var file] && folder == file ? name[..^(file.Length + 1)] : name;
}
