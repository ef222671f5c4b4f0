/*
 * Yields ids from href attributes, with or without a namespace prefix, and from values that begin
 * with url(#, for FigureReader to check.
 */
using System.Xml.Linq;

namespace Starbloom.Engine;

/// <summary>Finds the ids that an SVG element refers to.</summary>
public static class SvgReferences
{
    public static IEnumerable<string> Of(XElement element)
    {
        foreach (XAttribute attribute in element.Attributes())
        {
            if (attribute.Name.LocalName == "href")
            {
                yield return attribute.Value.TrimStart('#');
            }
            else if (attribute.Value.StartsWith("url(#", StringComparison.Ordinal))
            {
                // "url(#glow)" yields "glow".
                yield return attribute.Value["url(#".Length..].TrimEnd(')');
            }
        }
    }
}
