/*
 * Converts bounds, transforms and colours to Skia's types for painting code, keeping no state.
 */
using SkiaSharp;

namespace Starbloom.Media;

/// <summary>The engine's values as Skia's.</summary>
public static class SkiaConversions
{
    public static SKRect ToSkia(in this Bounds bounds) => new(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);

    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so the elements go in transposed:
    /// the translation M31, M32 ends the first two rows.
    /// </summary>
    public static SKMatrix ToSkia(in this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Adding a half before the cast rounds to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
