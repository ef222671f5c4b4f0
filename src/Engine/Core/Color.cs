/*
 * Holds a colour as four floats and converts it from hex numbers, text and vectors; nothing here
 * clamps channels to their range.
 */
using System.Globalization;

namespace Starbloom.Engine;

/// <summary>A colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Multiplies alpha too, so White leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>The colour 0xRRGGBB.</summary>
    public static Color FromHex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is tested first, so empty text never reaches the index.
        bool hasForm = text.Length is 7 or 9 && text[0] == '#';
        if (!hasForm || !uint.TryParse(text[1..], NumberStyles.HexNumber, null, out uint value))
        {
            return false;
        }

        // With nine characters the lowest byte is alpha: "#ff000080" shifts down to 0xff0000 and
        // gets alpha 128 / 255, about 0.5.
        color = text.Length == 7 ? FromHex(value) : FromHex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
