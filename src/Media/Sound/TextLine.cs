using System.Globalization;

namespace Starbloom.Media;

/// <summary>A line of a recipe or score: plain words, and settings written key=value.</summary>
internal sealed class TextLine
{
    private readonly Dictionary<string, string> settings = [];

    private TextLine(Place place, string[] tokens)
    {
        Place = place;
        Words = [.. tokens.Where(token => !token.Contains('='))];
        foreach (string[] pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            settings[pair[0]] = pair[1];
        }
    }

    public Place Place { get; }

    public string[] Words { get; }

    /// <summary>The name in a heading such as "[name]", or null.</summary>
    public string? Heading => Words is [['[', .. var name, ']'], ..] ? name : null;

    public string? this[string key] => settings.GetValueOrDefault(key);

    /// <summary>The lines of a content file, without blank ones and "//" comments.</summary>
    public static IEnumerable<TextLine> Read(ContentStore content, string file) => File.ReadLines(content.FullPath(file))
        .Select((text, index) => (Tokens: text.Split("//")[0].Split(' ', StringSplitOptions.RemoveEmptyEntries), Line: index + 1))
        .Where(line => line.Tokens.Length > 0)
        .Select(line => new TextLine(new Place(file, line.Line), line.Tokens));

    public float Number(string key, float fallback) => this[key] is { } text ? Parse(text) : fallback;

    public float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw Place.Error($"\"{text}\" is no number");

    public void AllowOnly(params string[] keys)
    {
        if (settings.Keys.Except(keys).FirstOrDefault() is { } unknown)
        {
            throw Place.Error($"unknown setting \"{unknown}\"");
        }
    }
}
