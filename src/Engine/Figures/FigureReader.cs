/*
 * Turns an SVG file into a Figure by laying its own parts, definitions and style over those of the
 * figure named in data-base. The static Read loads the XML and passes it to an instance that holds
 * the file name, which PlaceOf joins with an element's line for errors. Inherited collections are
 * copied before they are changed, so the base figure stays as it was. Parents and references are
 * checked only when all parts and ids have been gathered, because they may point forward in the
 * file.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Starbloom.Engine;

/// <summary>Reads the structure of an SVG figure and merges it with the figure it inherits.</summary>
internal sealed class FigureReader(string file)
{
    /// <summary>The figure whose definitions every other one may use.</summary>
    private const string Common = "art/common";

    /// <summary>
    /// ReadPartId rejects a part with any other data- attribute, so a new key must be added here
    /// before a group can carry it.
    /// </summary>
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

    private static int IndexOf(List<FigurePart> parts, string id, Place place)
    {
        int index = parts.FindIndex(part => part.Id == id);
        return index >= 0 ? index : throw place.Error($"there is no part \"{id}\"");
    }

    private static string? Text(XElement element, string key) => element.Attribute(key)?.Value;

    /// <summary>Null if the attribute is left out.</summary>
    private static bool? Is(XElement element, string key, string value) => Text(element, key)?.Equals(value);

    /// <summary>
    /// The name test keeps the common figure from asking the store for itself while it is being
    /// read.
    /// </summary>
    private static Figure? CommonFor(ContentStore store, string name) =>
        name != Common && store.FindFile(Common, ContentStore.FigureEnding) != null ? store.GetFigure(Common) : null;

    private static Dictionary<XName, string> ReadStyle(XElement svg, Figure? parent)
    {
        // Only a data-base figure hands down its style; the common figure lends definitions alone.
        Dictionary<XName, string> style = parent?.Style.ToDictionary() ?? [];
        foreach (XAttribute attribute in svg.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            style[attribute.Name] = attribute.Value;
        }

        return style;
    }

    /// <summary>Parts and what is inside them can be used elsewhere too, but a real definition holds over them.</summary>
    private static Dictionary<string, XElement> ReadDefinitions(XElement svg, Figure? lender)
    {
        Dictionary<string, XElement> definitions = lender?.Definitions.ToDictionary() ?? [];
        foreach (XElement element in svg.Descendants())
        {
            if (Text(element, "id") is not { } id)
            {
                continue;
            }

            XElement? known = definitions.GetValueOrDefault(id);
            bool isDefinition = element.Ancestors().Any(IsDefs);
            // An empty group, which only changes a part's attributes, must not replace the
            // inherited drawing under that id. ReadPart keeps the old Art in the same case.
            bool redrawsPart = !IsDefs(known?.Parent) && element.HasElements;
            if (known == null || isDefinition || redrawsPart)
            {
                definitions[id] = element;
            }
        }

        return definitions;
    }

    private static bool IsDefs(XElement? element) => element?.Name.LocalName == "defs";

    /// <summary>Where the group asks to stand among the parts, if it does.</summary>
    private static int? WantedIndex(List<FigurePart> parts, XElement group, Place place)
    {
        if (Text(group, "data-after") is { } after)
        {
            // The result may equal the count, which Insert accepts as the end. With both
            // attributes given, data-after wins.
            return IndexOf(parts, after, place) + 1;
        }

        return Text(group, "data-before") is { } before ? IndexOf(parts, before, place) : null;
    }

    /// <summary>
    /// Makes sure that each part with a node reaches the root through parts that have nodes too.
    /// Figure.BuildUnder looks parents up by id, and Figure.ShowsUnder climbs them recursively, so
    /// a loop would never end there.
    /// </summary>
    private static void CheckParents(List<FigurePart> parts)
    {
        foreach (FigurePart part in parts.Where(part => !part.IsPicture))
        {
            int depth = 0;
            for (FigurePart above = part; above.Parent != Figure.RootPart;)
            {
                above = parts[IndexOf(parts, above.Parent, above.Place)];
                // A chain without repeats has fewer steps than there are parts. Where two parts
                // name each other, the third step makes depth 3 > 2 and throws.
                if (above.IsPicture || ++depth > parts.Count)
                {
                    throw part.Place.Error($"\"{part.Id}\" follows itself or a spare picture");
                }
            }
        }
    }

    private Figure Read(ContentStore store, string name, XElement svg)
    {
        Figure? parent = Text(svg, "data-base") is { } baseName ? store.GetFigure(baseName, PlaceOf(svg)) : null;
        // A base already carries the definitions it was lent, so the common figure is asked only
        // when there is no base.
        Dictionary<string, XElement> definitions = ReadDefinitions(svg, parent ?? CommonFor(store, name));
        List<FigurePart> parts = ReadParts(svg, parent);
        CheckParents(parts);
        CheckReferences(svg, definitions);
        return new Figure
        {
            Name = name,
            Style = ReadStyle(svg, parent),
            Definitions = definitions,
            Parts = parts,
            Pivot = Point(svg) ?? parent?.Pivot ?? Vector2.Zero,
            ViewBox = ReadViewBox(svg, parent),
        };
    }

    private Bounds ReadViewBox(XElement svg, Figure? parent)
    {
        if (Numbers(svg, "viewBox", 4) is not [float left, float top, float width, float height])
        {
            return parent?.ViewBox ?? throw PlaceOf(svg).Error("the figure needs a viewBox");
        }

        if (width <= 0 || height <= 0)
        {
            throw PlaceOf(svg).Error("the viewBox needs a width and a height above 0");
        }

        // The second corner is a sum: "-10 -20 100 50" gives (-10, -20) and (90, 30).
        return new Bounds(new Vector2(left, top), new Vector2(left + width, top + height));
    }

    private List<FigurePart> ReadParts(XElement svg, Figure? parent)
    {
        List<FigurePart> parts = [.. parent?.Parts ?? []];
        // Removal comes before the file's own groups are added, so a group that reuses a removed
        // id starts from plain defaults and goes to the end.
        foreach (string id in Text(svg, "data-remove")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            parts.RemoveAt(IndexOf(parts, id, PlaceOf(svg)));
        }

        foreach (XElement element in svg.Elements().Where(element => element.Name.LocalName is not ("defs" or "title" or "desc")))
        {
            AddPart(parts, element);
        }

        return parts;
    }

    private void AddPart(List<FigurePart> parts, XElement group)
    {
        Place place = PlaceOf(group);
        string id = ReadPartId(group);
        var defaults = new FigurePart(id, group, place);
        int index = parts.Count;
        if (parts.Find(part => part.Id == id) is { } inherited)
        {
            // ReadPart stamps each part with this file, so a match means an earlier group here had
            // the id, not the base.
            if (inherited.Place.File == file)
            {
                throw place.Error($"the part \"{id}\" stands twice");
            }

            defaults = inherited;
            index = parts.IndexOf(inherited);
            // The old entry goes before WantedIndex counts, so positions fit the shortened list.
            // In a, b, c, redrawing b puts it back at 1, while c with data-before="a" lands at 0.
            parts.RemoveAt(index);
        }

        parts.Insert(WantedIndex(parts, group, place) ?? index, ReadPart(group, defaults));
    }

    private string ReadPartId(XElement group)
    {
        if (group.Name.LocalName != "g" || Text(group, "id") is not { } id || id == Figure.RootPart)
        {
            throw PlaceOf(group).Error("everything at the top of a figure must be a <g> with an id other than \"root\"");
        }

        IEnumerable<string> otherKeys = group.Attributes().Select(attribute => attribute.Name.LocalName).Except(PartKeys);
        if (otherKeys.FirstOrDefault(key => key.StartsWith("data-", StringComparison.Ordinal)) is { } unknown)
        {
            throw PlaceOf(group).Error($"unknown attribute \"{unknown}\"");
        }

        return id;
    }

    /// <summary>
    /// Attributes that are left out keep the default, while data-hidden="false" does override an
    /// inherited true.
    /// </summary>
    private FigurePart ReadPart(XElement group, FigurePart defaults) => defaults with
    {
        Art = group.HasElements ? group : defaults.Art,
        Place = PlaceOf(group),
        Parent = Text(group, "data-parent") ?? defaults.Parent,
        Pivot = Point(group) ?? defaults.Pivot,
        IsHidden = Is(group, "data-hidden", "true") ?? defaults.IsHidden,
        IsPicture = Is(group, "data-picture", "true") ?? defaults.IsPicture,
        IsAdditive = Is(group, "data-blend", "add") ?? defaults.IsAdditive,
        RestAlpha = Numbers(group, "data-alpha", 1)?[0] ?? defaults.RestAlpha,
    };

    /// <summary>
    /// Checking this file's elements is enough: inherited ones passed against the base's
    /// definitions, whose ids are all copied and never dropped.
    /// </summary>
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
        if (Text(element, key) is not { } text)
        {
            return null;
        }

        // A word that is no number becomes NaN, so the check below rejects it together with
        // infinities and a wrong count.
        float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw PlaceOf(element).Error($"{key} needs {count} numbers");
    }
}
