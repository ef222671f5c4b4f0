using System.Buffers.Binary;
using System.Text;

namespace Starbloom.Engine;

/// <summary>
/// The characters of a TrueType file and their widths, so that text is laid out alike with and without a display.
/// </summary>
public sealed class FontFace
{
    private const int SegmentMappingFormat = 4;

    /// <summary>In font units; 0 for a character that the font lacks.</summary>
    private readonly ushort[] advances = new ushort[char.MaxValue + 1];
    private readonly float unitsPerEm;

    internal FontFace(string path)
    {
        FilePath = path;
        byte[] data = File.ReadAllBytes(path);
        unitsPerEm = Short(Table("head") + 18);
        int metrics = Table("hmtx");
        int metricCount = Short(Table("hhea") + 34);
        int cmap = Table("cmap");
        int map = Enumerable.Range(0, Short(cmap + 2)).Select(i => cmap + Long(cmap + 8 + (i * 8)))
            .First(at => Short(at) == SegmentMappingFormat);

        int listBytes = Short(map + 6);
        for (int ends = map + 14; ends < map + 14 + listBytes; ends += 2)
        {
            int starts = ends + listBytes + 2;
            int offsets = starts + (2 * listBytes);
            for (int character = Short(starts); character <= Short(ends) && character < char.MaxValue; character++)
            {
                int code = Short(offsets) == 0 ? character : Short(offsets + Short(offsets) + (2 * (character - Short(starts))));
                int glyph = code == 0 ? 0 : (ushort)(code + Short(starts + listBytes));
                advances[character] = glyph == 0 ? default : Short(metrics + (4 * Math.Min(glyph, metricCount - 1)));
            }
        }

        ushort Short(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

        int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));

        int Table(string tag) => Long(8 + Enumerable.Range(0, Short(4))
            .Select(i => 12 + (i * 16))
            .First(at => Encoding.ASCII.GetString(data, at, 4) == tag));
    }

    public string FilePath { get; }

    public bool Has(char character) => advances[character] > 0;

    /// <summary>In font sizes.</summary>
    public float Advance(char character) => advances[character] / unitsPerEm;
}
