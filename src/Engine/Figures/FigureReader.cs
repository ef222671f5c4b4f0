using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Starbloom.Engine;

/// <summary>Reads the structure of an SVG figure and merges it with the figure it inherits.</summary>
internal sealed class FigureReader(string file)
{
    /// <summary>The figure whose definitions every other one may use.</summary>
    private const string Common = "art/common";

    private static readonly string[] PartKeys =
        ["data-pivot", "data-parent", "data-hidden", "data-picture", "data-alpha", "data-blend", "data-after", "data-before"];

    public static Figure Read(ContentStore store, string name, string file)
    {
        try
        {
            return new FigureReader(file).Read(store, name, XElement.Load(store.FullPath(file), LoadOptions.SetLineInfo));
        }
        catch (XmlException error)
        {
            throw new Place(file, error.LineNumber).Error(error.Message);
        }
    }

    private static int IndexOf(List<FigurePart> parts, string id, Place place) =>
        parts.FindIndex(part => part.Id == id) is >= 0 and int index ? index : throw place.Error($"there is no part \"{id}\"");

    private static void CheckParents(List<FigurePart> parts)
    {
        foreach (FigurePart part in parts.Where(part => !part.IsPicture))
        {
            int depth = 0;
            for (FigurePart above = part; above.Parent != Figure.RootPart;)
            {
                above = parts[IndexOf(parts, above.Parent, above.Place)];
                if (above.IsPicture || ++depth > parts.Count)
                {
                    throw part.Place.Error($"\"{part.Id}\" follows itself or a spare picture");
                }
            }
        }
    }

    private Figure Read(ContentStore store, string name, XElement svg)
    {
        Figure? parent = (string?)svg.Attribute("data-base") is { } baseName ? store.GetFigure(baseName, PlaceOf(svg)) : null;
        Figure? lender = parent
            ?? (name != Common && store.FindFile(Common, ContentStore.FigureEnding) != null ? store.GetFigure(Common) : null);
        var definitions = new Dictionary<string, XElement>(lender?.Definitions ?? new Dictionary<string, XElement>());
        var style = new Dictionary<XName, string>(parent?.Style ?? new Dictionary<XName, string>());
        List<FigurePart> parts = [.. parent?.Parts ?? []];

        foreach (XAttribute attribute in svg.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            style[attribute.Name] = attribute.Value;
        }

        foreach (string id in ((string?)svg.Attribute("data-remove"))?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            parts.RemoveAt(IndexOf(parts, id, PlaceOf(svg)));
        }

        // Parts and what is inside them can be used elsewhere too, but a real definition holds over them.
        foreach (XElement element in svg.Descendants().Where(element => element.Attribute("id") != null))
        {
            string id = element.Attribute("id")!.Value;
            bool isDefinition = element.Ancestors().Any(above => above.Name.LocalName == "defs");
            if (isDefinition || !definitions.TryGetValue(id, out XElement? known)
                || (known.Parent?.Name.LocalName != "defs" && element.HasElements))
            {
                definitions[id] = element;
            }
        }

        foreach (XElement element in svg.Elements().Where(element => element.Name.LocalName is not ("defs" or "title" or "desc")))
        {
            AddPart(parts, element);
        }

        CheckParents(parts);
        CheckReferences(svg, definitions);
        float[]? box = Numbers(svg, "viewBox", 4);
        return new Figure
        {
            Name = name,
            Style = style,
            Definitions = definitions,
            Parts = parts,
            Pivot = Point(svg) ?? parent?.Pivot ?? Vector2.Zero,
            ViewBox = box != null
                ? new Bounds(new Vector2(box[0], box[1]), new Vector2(box[0] + box[2], box[1] + box[3]))
                : parent?.ViewBox ?? throw PlaceOf(svg).Error("the figure needs a viewBox"),
        };
    }

    private void AddPart(List<FigurePart> parts, XElement group)
    {
        Place place = PlaceOf(group);
        if (group.Name.LocalName != "g" || (string?)group.Attribute("id") is not { } id || id == Figure.RootPart)
        {
            throw place.Error("everything at the top of a figure must be a <g> with an id other than \"root\"");
        }

        if (group.Attributes().Select(a => a.Name.LocalName).Except(PartKeys)
            .FirstOrDefault(key => key.StartsWith("data-")) is { } unknown)
        {
            throw place.Error($"unknown attribute \"{unknown}\"");
        }

        int index = parts.FindIndex(part => part.Id == id);
        FigurePart old = index >= 0 ? parts[index] : new FigurePart(id, group, place);
        if (index >= 0)
        {
            parts.RemoveAt(old.Place.File != file ? index : throw place.Error($"the part \"{id}\" stands twice"));
        }

        index = (string?)group.Attribute("data-after") is { } after ? IndexOf(parts, after, place) + 1
            : (string?)group.Attribute("data-before") is { } before ? IndexOf(parts, before, place)
            : index >= 0 ? index : parts.Count;
        parts.Insert(index, new FigurePart(id, group.HasElements ? group : old.Art, place)
        {
            Parent = (string?)group.Attribute("data-parent") ?? old.Parent,
            Pivot = Point(group) ?? old.Pivot,
            IsHidden = Is(group, "data-hidden", "true") ?? old.IsHidden,
            IsPicture = Is(group, "data-picture", "true") ?? old.IsPicture,
            IsAdditive = Is(group, "data-blend", "add") ?? old.IsAdditive,
            RestAlpha = Numbers(group, "data-alpha", 1)?[0] ?? old.RestAlpha,
        });

        static bool? Is(XElement group, string key, string value) =>
            group.Attribute(key) is { } given ? given.Value == value : null;
    }

    private void CheckReferences(XElement svg, Dictionary<string, XElement> definitions)
    {
        foreach (XElement element in svg.Descendants())
        {
            if (SvgReferences.Of(element).FirstOrDefault(id => !definitions.ContainsKey(id)) is { } missing)
            {
                throw PlaceOf(element).Error($"nothing has the id \"{missing}\"");
            }
        }
    }

    private Place PlaceOf(XElement element) => new(file, ((IXmlLineInfo)element).LineNumber);

    private Vector2? Point(XElement element) => Numbers(element, "data-pivot", 2) is { } pair ? new Vector2(pair) : null;

    private float[]? Numbers(XElement element, string key, int count)
    {
        if ((string?)element.Attribute(key) is not { } text)
        {
            return null;
        }

        float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw PlaceOf(element).Error($"{key} needs {count} numbers");
    }
}
