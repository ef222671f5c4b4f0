/*
 * Holds an asset's text in memory and swaps single lists in it for freshly serialized records. The
 * constructor reads the file once; each WithList call finds the list's byte range in the current
 * text, splices in the new one and returns the same object, so calls can be chained. Nothing here
 * writes to disk: a caller compares through IsChanged and saves Text to FullPath itself.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Starbloom.Editor;

/// <summary>The text of a configuration asset, in which lists are replaced while everything written by hand stays.</summary>
internal sealed partial class AssetText
{
    private static readonly JsonReaderOptions Reading = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Null members are left out of a record, and a sprite is stored by its name alone.
    /// </summary>
    private static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = true,
        NewLine = "\n",
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new SpriteByName() },
    };

    /// <summary>
    /// Line endings are normalized before this is kept, so a file that differs only in them does
    /// not count as changed.
    /// </summary>
    private readonly string stored;

    public AssetText(HeadlessHost host, Asset asset)
    {
        FileName = host.App.Content.FindFile(asset.AssetName, ContentStore.DocumentEnding)!;
        FullPath = host.App.Content.FullPath(FileName);
        Text = stored = File.ReadAllText(FullPath).ReplaceLineEndings("\n");
    }

    public string FileName { get; }

    public string FullPath { get; }

    public string Text { get; private set; }

    public bool IsChanged => Text != stored;

    /// <summary>How many records were put in.</summary>
    public int Rows { get; private set; }

    /// <summary>Writes the list of that name anew, one record a line.</summary>
    public AssetText WithList<T>(string listName, List<T> records)
    {
        // Indented output is folded onto one line, giving { "a": 1, "b": 2 }. Line breaks inside
        // strings are already escaped by the serializer, so the pattern cannot touch them.
        IEnumerable<string> lines = records.Select(record => LineBreak().Replace(JsonSerializer.Serialize(record, Writing), " "));
        // The JSON reader reports positions in bytes, which differ from string indexes as soon as
        // the text holds a non-ASCII character.
        byte[] bytes = Encoding.UTF8.GetBytes(Text);
        Range old = FindValue(bytes, listName);
        // Each record ends in a comma, the last one too, so reading the text again depends on
        // AllowTrailingCommas.
        Text = Encoding.UTF8.GetString(bytes[..old.Start])
            + $"[\n{string.Concat(lines.Select(line => $"    {line},\n"))}  ]"
            + Encoding.UTF8.GetString(bytes[old.End..]);
        Rows += records.Count;
        return this;
    }

    [GeneratedRegex(@"\n *")]
    private static partial Regex LineBreak();

    private Range FindValue(byte[] json, string key)
    {
        var reader = new Utf8JsonReader(json, Reading);
        while (reader.Read())
        {
            // Depth 1 means a property of the root object; a nested property of the same name is
            // passed over.
            if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 1 } && reader.ValueTextEquals(key))
            {
                reader.Read();
                int start = (int)reader.TokenStartIndex;
                // Moves to the closing bracket, so BytesConsumed ends just past it: in {"a":[1]}
                // the range is 5..8.
                reader.Skip();
                return start..(int)reader.BytesConsumed;
            }
        }

        throw new Place(FileName, 1).Error($"there is no list \"{key}\" to fill");
    }

    private sealed class SpriteByName : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are read by the engine.");

        public override void Write(Utf8JsonWriter writer, Sprite sprite, JsonSerializerOptions options) =>
            writer.WriteStringValue(sprite.Name);
    }
}
