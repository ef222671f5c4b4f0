namespace Starbloom.Engine;

/// <summary>The description of an object tree, from which copies are made. There is one instance for each name.</summary>
public sealed class Template
{
    internal const string RecordKey = "record";

    private readonly ContentStore store;
    private readonly Place? referrer;
    private readonly PerRun<Node> prototype = new();

    internal Template(ContentStore store, string contentName, Place? referrer)
    {
        this.store = store;
        this.referrer = referrer;
        ContentName = contentName;
        Name = Path.GetFileName(contentName);
    }

    /// <summary>Such as "things/lamp".</summary>
    public string ContentName { get; }

    /// <summary>The name its copies get, such as "lamp".</summary>
    public string Name { get; }

    /// <summary>A copy outside the scene, only to be read: its fields are set and none of its hooks ever runs.</summary>
    public Node Prototype => prototype.Value ??= Build(App.Current.Scene);

    /// <summary>Makes a copy, with the template's local placement, under the parent or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        Node node = Build(App.Current.Scene);
        node.SetParent(parent, keepWorld: false);
        return node;
    }

    public T Instantiate<T>(Node? parent = null)
        where T : class =>
        Instantiate(parent).Get<T>() ?? throw new ContentException($"\"{ContentName}\" has no {typeof(T).Name}");

    public override string ToString() => ContentName;

    internal Node Build(Scene scene) => TemplateBuilder.Build(store, scene, Name, store.GetDocument(ContentName, referrer));
}
