using System.Buffers.Binary;
using System.Text;

namespace Starbloom.Engine;

/// <summary>Reads the widths of characters from a TrueType file. Offsets and sizes are in bytes.</summary>
internal sealed class TrueTypeReader(byte[] data)
{
    // The directory at the start of the file.
    private const int TableCountAt = 4;
    private const int FirstTableRecordAt = 12;
    private const int TableRecordSize = 16;
    private const int TagSize = 4;
    private const int TableOffsetAt = 8;

    // The tables "head", "hhea" and "hmtx".
    private const int UnitsPerEmAt = 18;
    private const int MetricCountAt = 34;
    private const int MetricSize = 4;

    // The table "cmap", which lists character maps.
    private const int MapCountAt = 2;
    private const int FirstMapRecordAt = 4;
    private const int MapRecordSize = 8;
    private const int MapOffsetAt = 4;

    // A map of segments has four lists of 16-bit numbers: last characters, (padding), first ones, deltas and range offsets.
    private const int SegmentMapFormat = 4;
    private const int ListSizeAt = 6;
    private const int FirstListAt = 14;
    private const int Padding = 2;

    public int UnitsPerEm => UInt16(FindTable("head") + UnitsPerEmAt);

    /// <summary>By character, in font units; 0 for one that the font lacks.</summary>
    public ushort[] ReadAdvances()
    {
        int metrics = FindTable("hmtx");
        int lastMetric = UInt16(FindTable("hhea") + MetricCountAt) - 1;
        ushort[] advances = new ushort[char.MaxValue + 1];
        foreach ((int character, int glyph) in ReadGlyphs().Where(entry => entry.Glyph != 0))
        {
            // The glyphs after the last metric share it.
            advances[character] = UInt16(metrics + (MetricSize * Math.Min(glyph, lastMetric)));
        }

        return advances;
    }

    private IEnumerable<(int Character, int Glyph)> ReadGlyphs()
    {
        int map = FindSegmentMap();
        int listSize = UInt16(map + ListSizeAt);
        for (int entry = 0; entry < listSize; entry += sizeof(ushort))
        {
            int lastAt = map + FirstListAt + entry;
            int firstAt = lastAt + listSize + Padding;
            int deltaAt = firstAt + listSize;
            int rangeAt = deltaAt + listSize;
            int first = UInt16(firstAt);
            int last = Math.Min((int)UInt16(lastAt), char.MaxValue - 1);
            int range = UInt16(rangeAt);
            for (int character = first; character <= last; character++)
            {
                int code = range == 0 ? character : UInt16(rangeAt + range + (sizeof(ushort) * (character - first)));
                yield return (character, code == 0 ? 0 : (ushort)(code + UInt16(deltaAt)));
            }
        }
    }

    private int FindTable(string tag)
    {
        for (int i = 0; i < UInt16(TableCountAt); i++)
        {
            int record = FirstTableRecordAt + (i * TableRecordSize);
            if (Encoding.ASCII.GetString(data, record, TagSize) == tag)
            {
                return Int32(record + TableOffsetAt);
            }
        }

        throw new InvalidDataException($"It has no table \"{tag}\".");
    }

    private int FindSegmentMap()
    {
        int table = FindTable("cmap");
        for (int i = 0; i < UInt16(table + MapCountAt); i++)
        {
            int map = table + Int32(table + FirstMapRecordAt + (i * MapRecordSize) + MapOffsetAt);
            if (UInt16(map) == SegmentMapFormat)
            {
                return map;
            }
        }

        throw new InvalidDataException($"It has no character map of format {SegmentMapFormat}.");
    }

    private ushort UInt16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int Int32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
