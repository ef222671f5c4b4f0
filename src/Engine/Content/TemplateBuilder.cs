/*
 * Turns a template's description into a tree of nodes with filled components. Describe walks the
 * description recursively, makes nodes and attaches components, but only queues each component
 * with its fields. Once the whole tree stands, Build fills the queued components, then checks the
 * state names gathered on the way, and last calls CheckTemplate. Each builder serves one Build
 * call, since both lists belong to a single tree.
 */
namespace Starbloom.Engine;

/// <summary>Builds an object tree: first all nodes and components, then their fields, which can name any of them.</summary>
internal sealed class TemplateBuilder(ContentStore store)
{
    private readonly List<(Component Component, ContentValue Fields)> components = [];
    private readonly List<NamedState> states = [];

    public static Node Build(ContentStore store, Scene scene, string name, ContentValue description)
    {
        var builder = new TemplateBuilder(store);
        var root = new Node(name, scene);
        builder.Describe(root, description);
        foreach ((Component component, ContentValue fields) in builder.components)
        {
            new ValueReader(store, component.Node, builder.states).Fill(component, fields);
        }

        // Waits until all fields are filled, because the animator that a state is looked up in may
        // be filled after the component that names the state.
        builder.states.ForEach(state => state.Check());

        foreach ((Component component, ContentValue fields) in builder.components)
        {
            (component as ITemplateChecked)?.CheckTemplate(fields.Place);
        }

        root.Source = (store, description);
        return root;
    }

    private void Describe(Node node, ContentValue description)
    {
        foreach ((string key, ContentValue value) in description.Members)
        {
            Apply(node, key, value);
        }

        if (description["figure"] is { } figure)
        {
            AddFigure(node, store.GetFigure(figure.Text, figure.Place), description);
        }
        else if ((description["parts"] ?? description["order"] ?? description["layer"]) is { } stray)
        {
            // Apply passes over these keys, so without this error a lone "order" would be silently
            // ignored.
            throw stray.Place.Error("\"parts\", \"order\" and \"layer\" go with a \"figure\"");
        }

        foreach ((string name, ContentValue value) in description["children"]?.Members ?? [])
        {
            var child = new Node(name, node.Scene) { Source = (store, value) };
            child.Attach(node);
            Describe(child, value);
        }
    }

    private void Apply(Node node, string key, ContentValue value)
    {
        switch (key)
        {
            case "at":
                node.LocalPosition = value.Pair;
                break;
            case "scale":
                node.Scale = value.Pair;
                break;
            case "rotation":
                node.Rotation = value.Number;
                break;
            case "size":
                node.Size = value.Pair;
                break;
            case "active":
                node.Active = value.Flag;
                break;
            // Describe handles these itself, and Resources reads the record. They must be listed
            // here, or the default case would take them for component names.
            case "figure" or "parts" or "order" or "layer" or "children" or Template.RecordKey:
                break;
            default:
                AddComponent(node, key, value);
                break;
        }
    }

    private void AddComponent(Node node, string name, ContentValue fields)
    {
        // Unknown names and abstract types end in the same error, at the line of the component's
        // fields.
        if (store.FindComponentType(name) is not { IsAbstract: false } type)
        {
            throw fields.Place.Error($"\"{name}\" is neither a key of an object nor a component that can be made");
        }

        // A part already has its drawer; the template only sets more of its fields.
        Component? component = node.Components.FirstOrDefault(other => other.GetType() == type);
        // The match is on the exact type: a component of a derived type does not count, and a new
        // one is attached beside it.
        if (component == null)
        {
            component = (Component)Activator.CreateInstance(type)!;
            node.Attach(component);
        }

        // Nothing is set yet, since a field may name an object that is described further on.
        components.Add((component, fields));
    }

    private void AddFigure(Node node, Figure figure, ContentValue description)
    {
        SortingLayer layer = description["layer"] is { } name ? SortingLayer.Read(name) : SortingLayer.Default;
        Dictionary<string, Node> parts = figure.BuildUnder(node, layer, description["order"]?.Integer ?? 0);
        foreach ((string id, ContentValue value) in description["parts"]?.Members ?? [])
        {
            if (!parts.TryGetValue(id, out Node? part))
            {
                throw value.Place.Error($"\"{figure.Name}\" has no part \"{id}\"");
            }

            // A part is described like any other node, so it can take a placement, components and
            // children of its own.
            Describe(part, value);
        }
    }
}
