/*
 * Lays out a label's text in lines around the middle of its node's rectangle, shrinking the font
 * while the text does not fit. Refreshed is the way in: when the inputs differ from the last ones,
 * it turns the text into glyphs, measures them, perhaps repeatedly at smaller sizes, and then
 * places them. PlaceGlyphs relies on the lines, Size and FontSize that the last Measure left
 * behind, so it must come after it.
 */
using System.Runtime.InteropServices;

namespace Starbloom.Engine;

/// <summary>Where each character of a label stands. It is worked out again only when the label has changed.</summary>
public sealed class TextLayout
{
    public const string FallbackFont = "body";

    private const float SmallestShare = 0.6f;
    private const float ShrinkStep = 0.95f;

    /// <summary>From the middle of a line down to its baseline, in font sizes.</summary>
    private const float Baseline = 0.37f;
    private const string NeverStartsALine = "，。、！？：；）》」』”’…—,.!?:;)%";
    private const string NeverEndsALine = "（《「『“‘(";

    private readonly List<Glyph> glyphs = [];
    /// <summary>
    /// End is the index just past the line's last glyph; Width is in font sizes, so it holds at any
    /// size.
    /// </summary>
    private readonly List<(int End, float Width)> lines = [];
    private Inputs madeFor;

    /// <summary>
    /// A view of the list's own storage, so take it anew after Refreshed, which may clear and
    /// refill the list.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The label's font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Too big for its rectangle even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    internal TextLayout Refreshed(Label label)
    {
        Vector2 box = label.Node.Size;
        var inputs = new Inputs(
            label.Text, label.FontSize, label.Font,
            label.Align, label.VerticalAlign, label.Wrap, label.Grows, label.LineHeight, box);
        if (inputs == madeFor)
        {
            return this;
        }

        madeFor = inputs;
        ReadGlyphs(label);
        FontSize = label.FontSize;
        Measure(label, box);
        // Lines are broken anew at each size. Nine steps at most: 0.95^9 is about 0.63, and a
        // tenth would fall below 0.6.
        while (Overflows && FontSize * ShrinkStep >= label.FontSize * SmallestShare)
        {
            FontSize *= ShrinkStep;
            Measure(label, box);
        }

        PlaceGlyphs(label, box);
        return this;
    }

    /// <summary>
    /// Letters, digits and full stops hold together, so "3.5" is not split, while a space allows a
    /// break on either side.
    /// </summary>
    private static bool CanBreak(char before, char after) =>
        !NeverStartsALine.Contains(after) && !NeverEndsALine.Contains(before) && !(IsInWord(before) && IsInWord(after));

    private static bool IsInWord(char character) => char.IsAsciiLetterOrDigit(character) || character == '.';

    /// <summary>The share of the spare room that lies before the text: none, half or all.</summary>
    private static float SpareBefore(Alignment alignment) => (int)alignment / 2f;

    private void ReadGlyphs(Label label)
    {
        glyphs.Clear();
        FontFace own = App.Current.Content.GetFont(label.Font);
        FontFace fallback = App.Current.Content.GetFont(FallbackFont);
        Color? color = null;
        for (ReadOnlySpan<char> rest = label.Text; !rest.IsEmpty; rest = rest[1..])
        {
            int close = rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (close > 0 && rest.StartsWith("<color=") && Color.TryParse(rest["<color=".Length..close], out Color tagged))
            {
                color = tagged;
                // Leaves the closing bracket in front, which the loop's own step then drops. A tag
                // whose colour cannot be parsed stays as visible text.
                rest = rest[close..];
            }
            else if (rest.StartsWith("</color>"))
            {
                color = null;
                rest = rest[close..];
            }
            else
            {
                glyphs.Add(new Glyph(rest[0], own.Has(rest[0]) ? own : fallback, color));
            }
        }
    }

    private void Measure(Label label, Vector2 box)
    {
        lines.Clear();
        // In font sizes, like the advances: a box 300 wide at size 30 gives 10.
        float limit = (label.Wrap || label.Grows) && box.X > 0 ? box.X / FontSize : float.PositiveInfinity;
        float widest = 0;
        for (int start = 0; start < glyphs.Count; start = lines[^1].End)
        {
            lines.Add(NextLine(start, limit));
            widest = Math.Max(widest, lines[^1].Width);
        }

        // The first line counts as one font size, later ones as LineHeight each: three lines at
        // 1.5 and size 20 are 80 high.
        Size = new Vector2(widest, lines.Count == 0 ? 0 : 1 + ((lines.Count - 1) * label.LineHeight)) * FontSize;
        Overflows = (box.X > 0 && Size.X > box.X + 1) || (box.Y > 0 && !label.Grows && Size.Y > box.Y + 1);
    }

    private (int End, float Width) NextLine(int start, float limit)
    {
        (int End, float Width)? lastBreak = null;
        float width = 0;
        for (int i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character == '\n')
            {
                return (i + 1, width);
            }

            // Noted before the width test, so that a break right before the overflowing glyph
            // still counts.
            if (i > start && CanBreak(glyphs[i - 1].Character, glyphs[i].Character))
            {
                lastBreak = (i, width);
            }

            // A line takes its first glyph however wide it is; otherwise Measure would loop for
            // ever.
            if (i > start && width + glyphs[i].Advance > limit)
            {
                // Without a permitted break, the line is cut in front of this glyph.
                return lastBreak ?? (i, width);
            }

            width += glyphs[i].Advance;
        }

        return (glyphs.Count, width);
    }

    private void PlaceGlyphs(Label label, Vector2 box)
    {
        Alignment vertical = label.Grows ? Alignment.Start : label.VerticalAlign;
        // Y points up. One centred line of size 20 gets its baseline at -7.4, whatever the box's
        // height.
        float y = (box.Y / 2) - ((box.Y - Size.Y) * SpareBefore(vertical)) - (FontSize * (0.5f + Baseline));
        int index = 0;
        foreach ((int end, float width) in lines)
        {
            float x = (-box.X / 2) + ((box.X - (width * FontSize)) * SpareBefore(label.Align));
            for (; index < end; index++)
            {
                glyphs[index] = glyphs[index] with { Position = new Vector2(x, y) };
                x += glyphs[index].Advance * FontSize;
            }

            y -= FontSize * label.LineHeight;
        }
    }

    /// <summary>All that a layout depends on.</summary>
    private readonly record struct Inputs(
        string Text,
        float FontSize,
        string Font,
        Alignment Align,
        Alignment VerticalAlign,
        bool Wrap,
        bool Grows,
        float LineHeight,
        Vector2 Box);
}
