/*
 * Writes one colour, alpha or brightness to each renderer of an array, or reduces the array to its
 * highest or lowest draw order. It keeps no state, and the setters do nothing on an empty array.
 */
namespace Starbloom.Battle;

/// <summary>Drawing operations on all the parts of a figure at once.</summary>
public static class FigureTint
{
    public static void SetColor(this Renderer[] parts, Color color)
    {
        foreach (Renderer part in parts)
        {
            part.Color = color;
        }
    }

    public static void SetAlpha(this Renderer[] parts, float alpha)
    {
        foreach (Renderer part in parts)
        {
            part.Alpha = alpha;
        }
    }

    public static void SetBright(this Renderer[] parts, float brightness)
    {
        foreach (Renderer part in parts)
        {
            part.Brightness = brightness;
        }
    }

    /// <summary>
    /// Needs at least one part: Max over no integers throws, and so does Min below.
    /// </summary>
    public static int HighestOrder(this Renderer[] parts) => parts.Max(static part => part.Order);

    public static int LowestOrder(this Renderer[] parts) => parts.Min(static part => part.Order);
}
