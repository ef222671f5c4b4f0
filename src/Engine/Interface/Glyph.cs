namespace Starbloom.Engine;

/// <summary>A character of a label, with the colour of the tag around it and the start of its baseline.</summary>
public readonly record struct Glyph(char Character, FontFace Font, Color? Color, Vector2 Position = default)
{
    /// <summary>Its width in font sizes.</summary>
    public float Advance => Font.Advance(Character);
}
