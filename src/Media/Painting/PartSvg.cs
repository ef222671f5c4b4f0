using System.Xml.Linq;

namespace Starbloom.Media;

/// <summary>Writes a part as an SVG document of its own, with the definitions it uses and the shorthands spelled out.</summary>
internal static class PartSvg
{
    private const float LimbOutline = 3.5f;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    public static readonly char[] Separators = [' ', ',', '\n'];

    public static string Write(Figure figure, FigurePart part, Bounds area)
    {
        IReadOnlyDictionary<XName, string> style = figure.Style;
        var definitions = new XElement(Svg + "defs");
        var art = new XElement(
            Svg + "g",
            style.Where(a => a.Key.LocalName is not ("viewBox" or "width" or "height"))
                .Select(a => new XAttribute(a.Key, a.Value)),
            new XElement(part.Art));

        // A part may share its id with a definition, which is what references mean.
        art.Elements().Attributes("id").Remove();
        string ink = style.GetValueOrDefault("stroke", "#231a45");
        var known = new HashSet<string>();
        AddWithDefinitions(art);
        SvgWorkarounds.Apply(definitions, art);
        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", FormattableString.Invariant($"{area.Min.X} {area.Min.Y} {area.Size.X} {area.Size.Y}")),
            new XAttribute("width", area.Size.X),
            new XAttribute("height", area.Size.Y),
            definitions,
            art).ToString(SaveOptions.DisableFormatting);

        void AddWithDefinitions(XElement element)
        {
            element.DescendantsAndSelf().Where(inner => inner.Attribute("class") != null).ToList()
                .ForEach(inner => SpellOut(inner, ink));
            foreach (string id in element.DescendantsAndSelf().SelectMany(SvgReferences.Of).ToList())
            {
                if (known.Add(id) && figure.Definitions.TryGetValue(id, out XElement? definition))
                {
                    definitions.Add(definition = new XElement(definition));
                    definition.Descendants().Attributes("id").Remove();
                    AddWithDefinitions(definition);
                }
            }
        }
    }

    /// <summary>Turns the shape into a group of shapes, in place, so that its id and transform hold for all of them.</summary>
    private static void SpellOut(XElement shape, string ink)
    {
        string kind = shape.Attribute("class")!.Value;
        if (kind is not ("limb" or "stars"))
        {
            return;
        }

        var line = new XElement(
            shape.Name, shape.Attributes().Where(a => a.Name.LocalName is not ("id" or "class" or "transform" or "opacity")));
        line.SetAttributeValue("fill", "none");
        shape.Name = Svg + "g";
        shape.Attributes().Where(a => a.Name.LocalName is not ("id" or "transform" or "opacity")).Remove();
        shape.Add(line);
        if (kind == "limb")
        {
            var outline = new XElement(line);
            outline.SetAttributeValue("stroke", ink);
            outline.SetAttributeValue("stroke-width", ((float?)line.Attribute("stroke-width") ?? 6) + (2 * LimbOutline));
            shape.AddFirst(outline);
            return;
        }

        line.SetAttributeValue("stroke", (string?)line.Attribute("stroke") ?? "#ffe9a3");
        line.SetAttributeValue("stroke-width", (string?)line.Attribute("stroke-width") ?? "1.3");
        shape.Add(((string?)line.Attribute("points") ?? "")
            .Split(Separators, StringSplitOptions.RemoveEmptyEntries)
            .Chunk(2)
            .Select(p => new XElement(
                Svg + "use", new XAttribute("href", "#sparkle"), new XAttribute("x", p[0]), new XAttribute("y", p[^1]))));
    }
}
