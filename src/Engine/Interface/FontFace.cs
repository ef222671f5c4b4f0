namespace Starbloom.Engine;

/// <summary>The characters of a font and their widths, so that text is laid out alike with and without a display.</summary>
public sealed class FontFace
{
    /// <summary>In font units; 0 for a character that the font lacks.</summary>
    private readonly ushort[] advances;
    private readonly float unitsPerEm;

    internal FontFace(string path)
    {
        FilePath = path;
        try
        {
            var font = new TrueTypeReader(File.ReadAllBytes(path));
            unitsPerEm = font.UnitsPerEm;
            advances = font.ReadAdvances();
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentOutOfRangeException)
        {
            throw new ContentException($"{path}: this is no usable TrueType font. {error.Message}");
        }
    }

    public string FilePath { get; }

    public bool Has(char character) => advances[character] > 0;

    /// <summary>In font sizes.</summary>
    public float Advance(char character) => advances[character] / unitsPerEm;
}
