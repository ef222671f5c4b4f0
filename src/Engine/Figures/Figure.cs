using System.Xml.Linq;

namespace Starbloom.Engine;

/// <summary>A drawing in parts that hang together at their pivots.</summary>
public sealed class Figure
{
    public const string RootPart = "root";
    public const float PixelsPerUnit = 100;

    private readonly Dictionary<string, Sprite> sprites = [];

    public required string Name { get; init; }

    /// <summary>The attributes of the svg element, which all parts inherit.</summary>
    public required IReadOnlyDictionary<XName, string> Style { get; init; }

    public required IReadOnlyDictionary<string, XElement> Definitions { get; init; }

    /// <summary>In drawing order.</summary>
    public required IReadOnlyList<FigurePart> Parts { get; init; }

    public required Bounds ViewBox { get; init; }

    public required Vector2 Pivot { get; init; }

    /// <summary>The picture "" (the whole figure), "part" or "part+", or null.</summary>
    public Sprite? FindSprite(string selector)
    {
        if (sprites.TryGetValue(selector, out Sprite? sprite))
        {
            return sprite;
        }

        string id = selector == "" ? RootPart : selector.TrimEnd('+');
        FigurePart? top = FindPart(id);
        if (top == null && selector != "")
        {
            return null;
        }

        FigurePart[] parts = id == selector ? [top!] : [.. Parts.Where(part => ShowsUnder(id, part))];
        return sprites[selector] = new Sprite(this, $"{Name}#{selector}".TrimEnd('#'), parts, top?.Pivot ?? Vector2.Zero);
    }

    /// <summary>Adds the parts as nodes below a node of the scene, for showing a figure without a template.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = new Node(Path.GetFileName(Name), App.Current.Scene);
        BuildUnder(node, SortingLayer.Default, 0);
        node.SetParent(parent, keepWorld: false);
        return node;
    }

    internal FigurePart? FindPart(string id) => Parts.FirstOrDefault(part => part.Id == id);

    internal Dictionary<string, Node> BuildUnder(Node host, SortingLayer layer, int order)
    {
        var root = new Node(RootPart, host.Scene) { LocalPosition = ToUnits(Pivot) };
        root.Attach(host);
        root.Attach(new FigureRoot());
        var nodes = new Dictionary<string, Node> { [RootPart] = root };
        FigurePart[] parts = [.. Parts.Where(part => !part.IsPicture)];
        foreach (FigurePart part in parts)
        {
            Node node = nodes[part.Id] = new Node(part.Id, host.Scene)
            {
                LocalPosition = ToUnits(part.Pivot - (FindPart(part.Parent)?.Pivot ?? Pivot)),
                Active = !part.IsHidden,
                Pose = Pose.Rest with { Alpha = part.RestAlpha },
            };
            if (part.Art.HasElements)
            {
                node.Attach(new SpriteRenderer { Sprite = FindSprite(part.Id), Layer = layer, Order = order++ });
            }
        }

        foreach (FigurePart part in parts)
        {
            nodes[part.Id].Attach(nodes[part.Parent]);
        }

        return nodes;
    }

    private static Vector2 ToUnits(Vector2 pixels) => new Vector2(pixels.X, -pixels.Y) / PixelsPerUnit;

    /// <summary>The part is <paramref name="top"/>, or hangs from it by parts that all show at rest. Null is the root.</summary>
    private bool ShowsUnder(string top, FigurePart? part)
    {
        if (part == null)
        {
            return top == RootPart;
        }

        bool showsAtRest = part is { IsHidden: false, IsPicture: false, RestAlpha: > 0 };
        return part.Id == top || (showsAtRest && ShowsUnder(top, FindPart(part.Parent)));
    }
}
