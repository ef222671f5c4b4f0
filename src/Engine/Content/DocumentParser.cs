/*
 * Reads a JSON document in one forward pass into a tree of values, each marked with the file and
 * line where it starts. Parse skips a byte order mark, then ReadValue, ReadMembers and ReadItems
 * call one another recursively over one shared reader. ReadValue must find the reader on a value's
 * first token and leaves it on the last, which the loops of the other two rely on.
 */
using System.Text.Json;

namespace Starbloom.Engine;

/// <summary>Turns JSON into values that know their lines.</summary>
internal ref struct DocumentParser
{
    private static readonly JsonReaderOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly string file;
    private readonly ReadOnlySpan<byte> json;
    /// <summary>
    /// Must not be readonly: the reader is a mutable struct, and Read would then advance only a
    /// copy.
    /// </summary>
    private Utf8JsonReader reader;
    private int line = 1;
    private int countedBytes;

    private DocumentParser(string file, ReadOnlySpan<byte> json)
    {
        this.file = file;
        this.json = json;
        reader = new Utf8JsonReader(json, Options);
    }

    private static ReadOnlySpan<byte> ByteOrderMark => "\uFEFF"u8;

    public static ContentValue Parse(string file, ReadOnlySpan<byte> json)
    {
        var parser = new DocumentParser(file, json.StartsWith(ByteOrderMark) ? json[ByteOrderMark.Length..] : json);
        try
        {
            parser.reader.Read();
            ContentValue root = parser.ReadValue();

            // Objects to anything that follows the value.
            parser.reader.Read();
            return root;
        }
        catch (JsonException error)
        {
            // The reader counts lines from 0, a Place from 1. The split cuts off the position that
            // the reader appends to its message.
            var place = new Place(file, (int)error.LineNumber.GetValueOrDefault() + 1);
            throw place.Error(error.Message.Split(" LineNumber")[0]);
        }
    }

    private ContentValue ReadValue()
    {
        int start = (int)reader.TokenStartIndex;
        line += json[countedBytes..start].Count((byte)'\n');
        countedBytes = start;
        var place = new Place(file, line);
        object? value = reader.TokenType switch
        {
            JsonTokenType.StartObject => ReadMembers(),
            JsonTokenType.StartArray => ReadItems(),
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Number => reader.GetDouble(),
            JsonTokenType.Null => null,
            _ => reader.GetBoolean(),
        };
        return new ContentValue(place, value);
    }

    private OrderedDictionary<string, ContentValue> ReadMembers()
    {
        var members = new OrderedDictionary<string, ContentValue>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string key = reader.GetString()!;
            reader.Read();
            ContentValue member = ReadValue();
            if (!members.TryAdd(key, member))
            {
                // The error points at the second of the two values.
                throw member.Place.Error($"the key \"{key}\" stands twice");
            }
        }

        return members;
    }

    private List<ContentValue> ReadItems()
    {
        var items = new List<ContentValue>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            items.Add(ReadValue());
        }

        return items;
    }
}
