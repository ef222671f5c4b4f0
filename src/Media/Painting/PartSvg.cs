/*
 * Builds a standalone SVG document for one part of a figure. Document copies the part's art into a
 * group with the figure's style, Complete expands its shorthands and gathers the definitions it
 * refers to, and SvgWorkarounds runs last, over the finished result. Changes are made to copies,
 * so the figure's own elements stay as they are. An instance collects definitions for a single
 * document, which is why Write makes a new one per call.
 */
using System.Xml.Linq;

namespace Starbloom.Media;

/// <summary>Writes a part as an SVG document of its own, with the definitions it uses and the shorthands spelled out.</summary>
internal sealed class PartSvg
{
    public static readonly char[] Separators = [' ', ',', '\n'];

    private const string DefaultInk = "#231a45";
    private const float DefaultLimbWidth = 6;
    private const float LimbOutline = 3.5f;
    private const string DefaultStarColor = "#ffe9a3";
    private const string DefaultStarLineWidth = "1.3";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Figure figure;
    private readonly XElement definitions = new(Svg + "defs");
    /// <summary>
    /// Ids already looked up, whether or not the figure defines them.
    /// </summary>
    private readonly HashSet<string> defined = [];

    private PartSvg(Figure figure) => this.figure = figure;

    public static string Write(Figure figure, FigurePart part, Bounds area) =>
        new PartSvg(figure).Document(part, area).ToString(SaveOptions.DisableFormatting);

    /// <summary>Turns a shape into a group around a line; its id, transform and opacity hold for all that is added.</summary>
    private static XElement WrapLine(XElement shape)
    {
        shape.SetAttributeValue("class", null);
        // Opacity stays on the group so that it fades the stacked lines as one, without the lower
        // showing through the upper. The list is filled before the attributes are removed from the
        // shape.
        List<XAttribute> own = [.. shape.Attributes().Where(a => a.Name.LocalName is not ("id" or "transform" or "opacity"))];
        own.Remove();
        var line = new XElement(shape.Name, own);
        line.SetAttributeValue("fill", "none");
        shape.Name = Svg + "g";
        shape.Add(line);
        return line;
    }

    private static void SpellOutStars(XElement shape)
    {
        XElement line = WrapLine(shape);
        line.SetAttributeValue("stroke", (string?)line.Attribute("stroke") ?? DefaultStarColor);
        line.SetAttributeValue("stroke-width", (string?)line.Attribute("stroke-width") ?? DefaultStarLineWidth);
        string points = (string?)line.Attribute("points") ?? "";
        // Numbers are taken in pairs: "10,20 30,40" puts sparkles at (10, 20) and (30, 40).
        foreach (string[] point in points.Split(Separators, StringSplitOptions.RemoveEmptyEntries).Chunk(2))
        {
            shape.Add(new XElement(
                Svg + "use", new XAttribute("href", "#sparkle"), new XAttribute("x", point[0]), new XAttribute("y", point[^1])));
        }
    }

    private void SpellOutLimb(XElement shape)
    {
        // A copy of the line, placed first in the group and so painted beneath it, wide enough to
        // show on both sides: a width of 6 gives 6 + 2 * 3.5 = 13.
        var outline = new XElement(WrapLine(shape));
        // The cast throws on a width with a unit, such as "6px".
        float width = (float?)outline.Attribute("stroke-width") ?? DefaultLimbWidth;
        outline.SetAttributeValue("stroke", figure.Style.GetValueOrDefault("stroke", DefaultInk));
        outline.SetAttributeValue("stroke-width", width + (2 * LimbOutline));
        shape.AddFirst(outline);
    }

    private XElement Document(FigurePart part, Bounds area)
    {
        // The document sets these three itself, from the area.
        IEnumerable<XAttribute> style = figure.Style
            .Where(entry => entry.Key.LocalName is not ("viewBox" or "width" or "height"))
            .Select(entry => new XAttribute(entry.Key, entry.Value));
        var art = new XElement(Svg + "g", style, new XElement(part.Art));

        // A part may share its id with a definition, which is what references mean.
        art.Elements().Attributes("id").Remove();
        // This has to come before the workarounds, which also get the definitions it collects.
        Complete(art);
        SvgWorkarounds.Apply(definitions, art);
        // Numbers are written with a decimal point whatever the system's culture, as SVG requires.
        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", FormattableString.Invariant($"{area.Min.X} {area.Min.Y} {area.Size.X} {area.Size.Y}")),
            new XAttribute("width", area.Size.X),
            new XAttribute("height", area.Size.Y),
            definitions,
            art);
    }

    /// <summary>Spells out the element's shorthands and copies in what it refers to, completing that in turn.</summary>
    private void Complete(XElement element)
    {
        // The list is taken first because spelling out adds elements to the tree being walked.
        foreach (XElement shape in element.DescendantsAndSelf().ToList())
        {
            switch ((string?)shape.Attribute("class"))
            {
                case "limb":
                    SpellOutLimb(shape);
                    break;
                case "stars":
                    SpellOutStars(shape);
                    break;
            }
        }

        // Searched after the shorthands are spelled out, so that the elements they added, such as
        // the sparkles, are looked at too.
        foreach (string id in element.DescendantsAndSelf().SelectMany(SvgReferences.Of).ToList())
        {
            // The id is marked before the recursion, so definitions that refer to each other end
            // it, and shared ones are copied once. Unknown ids are skipped.
            if (defined.Add(id) && figure.Definitions.TryGetValue(id, out XElement? original))
            {
                var definition = new XElement(original);
                // Only the definition's own id is kept; an inner id could clash with that of
                // another copied definition.
                definition.Descendants().Attributes("id").Remove();
                definitions.Add(definition);
                Complete(definition);
            }
        }
    }
}
