using System.Xml;
using System.Xml.Linq;

namespace Starbloom.Media;

/// <summary>Rewrites valid SVG that Svg.Skia 5.2 draws wrongly into SVG that it draws right.</summary>
internal static class SvgWorkarounds
{
    /// <summary>Four weights and an offset.</summary>
    private const int MatrixColumns = 5;

    public static void Apply(XElement definitions, XElement art)
    {
        XNamespace svg = art.Name.Namespace;
        definitions.Descendants(svg + "feColorMatrix").Attributes("values").ToList().ForEach(ShrinkOffsets);
        definitions.Elements(svg + "use").ToList().ForEach(WrapInGroup);
        var visited = new HashSet<XElement>();
        IEnumerable<XElement> all = definitions.Descendants().Concat(art.Descendants());
        foreach (XElement filtered in all.Where(element => element.Attribute("filter") != null))
        {
            MoveOpacityBelow(filtered, definitions, visited);
        }
    }

    /// <summary>The offsets of a colour matrix are multiplied by 255, although Skia takes them from 0 to 1.</summary>
    private static void ShrinkOffsets(XAttribute matrix)
    {
        string[] values = matrix.Value.Split(PartSvg.Separators, StringSplitOptions.RemoveEmptyEntries);
        for (int offset = MatrixColumns - 1; offset < values.Length; offset += MatrixColumns)
        {
            values[offset] = FormattableString.Invariant($"{XmlConvert.ToSingle(values[offset]) / 255:0.########}");
        }

        matrix.Value = string.Join(' ', values);
    }

    /// <summary>A use that is itself used twice is taken for a loop, and the group around it vanishes.</summary>
    private static void WrapInGroup(XElement use)
    {
        var group = new XElement(use.Name.Namespace + "g", use.Attribute("id"));
        use.SetAttributeValue("id", null);
        use.ReplaceWith(group);
        group.Add(use);
    }

    /// <summary>Opacity is ignored inside a filtered element, but fill and stroke opacity are not.</summary>
    private static void MoveOpacityBelow(XElement filtered, XElement definitions, HashSet<XElement> visited)
    {
        string? href = (string?)filtered.Attribute("href");
        IEnumerable<XElement> used = definitions.Elements().Where(element => href == $"#{(string?)element.Attribute("id")}");
        foreach (XElement inner in filtered.Elements().Concat(used).Where(visited.Add))
        {
            if ((float?)inner.Attribute("opacity") is { } opacity)
            {
                inner.SetAttributeValue("opacity", null);
                inner.SetAttributeValue("fill-opacity", opacity * ((float?)inner.Attribute("fill-opacity") ?? 1));
                inner.SetAttributeValue("stroke-opacity", opacity * ((float?)inner.Attribute("stroke-opacity") ?? 1));
            }

            MoveOpacityBelow(inner, definitions, visited);
        }
    }
}
