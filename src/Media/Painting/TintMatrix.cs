namespace Starbloom.Media;

/// <summary>The colour matrix that tints and brightens a picture.</summary>
internal static class TintMatrix
{
    /// <summary>The share of its own colours that a dyed picture keeps.</summary>
    private const float Kept = 0.3f;

    /// <summary>How much white is mixed into a dye, so that shines stay light.</summary>
    private const float Whiteness = 0.25f;

    /// <summary>The dye that even the darkest parts take.</summary>
    private const float Glow = 0.1f;

    /// <summary>A tint whose channels lie this far apart dyes fully; a grey one only multiplies.</summary>
    private const float FullChroma = 0.7f;

    private static readonly Vector3 Luminance = new(0.33f, 0.52f, 0.15f);

    /// <summary>Four rows of five numbers: red, green, blue and alpha from those four and a constant.</summary>
    public static float[] Of(Vector3 tint, float brightness, bool isDye)
    {
        float chroma = Math.Max(tint.X, Math.Max(tint.Y, tint.Z)) - Math.Min(tint.X, Math.Min(tint.Y, tint.Z));
        float dyed = isDye ? Math.Min(chroma / FullChroma, 1) : 0;
        return [.. Row(Vector3.UnitX), .. Row(Vector3.UnitY), .. Row(Vector3.UnitZ), 0, 0, 0, 1, 0];

        float[] Row(Vector3 channel)
        {
            float level = Vector3.Dot(tint, channel);
            Vector3 dye = (channel * Kept) + (Luminance * float.Lerp(level, 1, Whiteness));
            Vector3 weights = Vector3.Lerp(channel * level, dye, dyed);
            return [weights.X, weights.Y, weights.Z, 0, brightness + (level * Glow * dyed)];
        }
    }
}
