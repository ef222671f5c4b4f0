/*
 * Splits the text of a content file into words and settings, each line keeping its place for error
 * messages. Read yields lines lazily, so a faulty one throws only when the caller reaches it.
 * Settings stay text until a number is asked for, so a malformed value fails at that point, and an
 * unknown key only when AllowOnly is called.
 */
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
        if (Words.Length == 0)
        {
            throw place.Error("a line needs a word before its settings");
        }

        // Split at the first "=" only, so "a=b=c" sets a to "b=c". A repeated key keeps its last
        // value.
        foreach (string[] pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            settings[pair[0]] = pair[1];
        }
    }

    public Place Place { get; }

    /// <summary>At least one.</summary>
    public string[] Words { get; }

    /// <summary>The name in a heading such as "[name]", or null.</summary>
    public string? Heading => Words is [['[', .. var name, ']'], ..] ? name : null;

    public string? this[string key] => settings.GetValueOrDefault(key);

    /// <summary>The lines of a content file, without blank ones and "//" comments.</summary>
    public static IEnumerable<TextLine> Read(ContentStore content, string file)
    {
        // The index counts blank and comment lines as well, so that the place matches the file's
        // own numbering from 1.
        foreach ((int index, string text) in File.ReadLines(content.FullPath(file)).Index())
        {
            string[] tokens = text.Split("//")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length > 0)
            {
                yield return new TextLine(new Place(file, index + 1), tokens);
            }
        }
    }

    public float Number(string key, float fallback) => this[key] is { } text ? Parse(text) : fallback;

    public float Positive(string key, float fallback) => this[key] is { } text ? ParsePositive(text) : fallback;

    /// <summary>A setting that is a time, which cannot be negative.</summary>
    public float Seconds(string key, float fallback)
    {
        // The fallback is checked here too, unlike in Positive.
        float seconds = Number(key, fallback);
        return seconds >= 0 ? seconds : throw Place.Error($"\"{key}\" cannot be below 0");
    }

    public float ParsePositive(string text)
    {
        float number = Parse(text);
        return number > 0 ? number : throw Place.Error($"\"{text}\" is not above 0");
    }

    public void AllowOnly(params string[] keys)
    {
        if (settings.Keys.Except(keys).FirstOrDefault() is { } unknown)
        {
            throw Place.Error($"unknown setting \"{unknown}\"");
        }
    }

    /// <summary>
    /// The invariant culture reads "0.5" alike on systems that use a decimal comma; infinity and
    /// NaN are refused.
    /// </summary>
    private float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw Place.Error($"\"{text}\" is no number");
}
