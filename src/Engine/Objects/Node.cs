namespace Starbloom.Engine;

/// <summary>A scene object: a named place in the tree that carries components.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Makes a node outside any scene; it comes to life when it is put into one.</summary>
    internal Node(string name, Scene scene)
    {
        Name = name;
        Scene = scene;
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public ListView<Node> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>The node's own switch. Switching off ends the timed sequences and tweens of all below it.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            activeSelf = value;
            RefreshActive();
        }
    }

    /// <summary>Switched on, and so are all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations, which tells one life of a pooled object from the next.</summary>
    public int Life { get; private set; }

    internal Scene Scene { get; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>The piece of template that the node was built from.</summary>
    internal (ContentStore Store, ContentValue Description)? Source { get; set; }

    /// <summary>Makes an empty node in the current scene.</summary>
    public static Node Create(string name, Node? parent = null)
    {
        var node = new Node(name, App.Current.Scene);
        node.SetParent(parent, keepWorld: false);
        return node;
    }

    /// <summary>Makes a sibling from the same piece of template, as the template has it: for the slots of a list.</summary>
    public Node Copy()
    {
        if (Source is not { } source)
        {
            throw new InvalidOperationException($"{Name} has no template.");
        }

        Node copy = TemplateBuilder.Build(source.Store, Scene, Name, source.Description);
        copy.SetParent(Parent, keepWorld: false);
        return copy;
    }

    /// <summary>Moves the node under another one, or to the top of the scene; it becomes the last child.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Scene.Root;
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (keepWorld && Parent != null)
        {
            KeepWorldPlacementUnder(parent);
        }

        Attach(parent);
        RefreshActive();
    }

    /// <summary>Keeps the node, at the top of the scene, across scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Ends the node and everything below it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        Parent?.children.Remove(this);
        Parent = null;

        // A hook may have switched it on again.
        RefreshActive();
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal static Node CreateRoot(Scene scene) => new("", scene) { IsActive = true };

    internal void Attach(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
    }

    internal void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
    }

    /// <summary>All flags change before any hook runs, so a hook finds its neighbours in their final state.</summary>
    internal void RefreshActive()
    {
        if (UpdateActiveFlags())
        {
            RunActiveHooks();
        }
    }

    internal bool UpdateActiveFlags()
    {
        bool active = activeSelf && Parent is { IsActive: true };
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        if (!active)
        {
            Life++;
        }

        foreach (Node child in children)
        {
            child.UpdateActiveFlags();
        }

        return true;
    }

    internal void RunActiveHooks()
    {
        if (IsActive)
        {
            ForEachComponent(static component => component.Create());
        }

        ForEachComponent(static component => component.Refresh());
    }

    /// <summary>Visits the subtree as it is now; the action may change the tree.</summary>
    internal void ForEachComponent(Action<Component> action)
    {
        List<Component> pending = Scene.VisitStack;
        int start = pending.Count;
        Collect(pending, includeInactive: true);
        int end = pending.Count;
        for (int i = start; i < end; i++)
        {
            action(pending[i]);
        }

        pending.RemoveRange(start, end - start);
    }

    /// <summary>The hooks may destroy this node or others again, or move children away to safety.</summary>
    private void MarkDestroyed()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        foreach (Component component in components)
        {
            component.Destroy();
        }

        foreach (Node child in children.ToArray())
        {
            if (child.Parent == this)
            {
                child.MarkDestroyed();
            }
        }
    }
}
