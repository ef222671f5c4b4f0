namespace Starbloom.Engine;

/// <summary>
/// Text in the node's rectangle, with <c>&lt;color=#rrggbb&gt;</c> tags. Sizes are pixels: on the field, scale the node by 0.01.
/// Text that does not fit shrinks, down to 60 %; a rectangle of size zero sets no limit.
/// </summary>
public sealed class Label : Graphic, ITall, ITemplateChecked
{
    private readonly TextLayout layout = new();

    public Label() => BlocksPointer = false;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 32;

    /// <summary>A file of the fonts folder; characters it lacks come from "body".</summary>
    public string Font { get; set; } = TextLayout.FallbackFont;

    public Alignment Align { get; set; } = Alignment.Middle;

    public Alignment VerticalAlign { get; set; } = Alignment.Middle;

    public bool Wrap { get; set; }

    /// <summary>Wraps and runs on below the rectangle instead of shrinking: for scroll views and stacks.</summary>
    public bool Grows { get; set; }

    public float LineHeight { get; set; } = 1.4f;

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows only the first so many characters, for typing a line out. Tags do not count.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public TextLayout Layout => layout.Refreshed(this);

    public float Height => Grows ? Layout.Size.Y : Node.Size.Y;

    void ITemplateChecked.CheckTemplate(Place place) => App.Current.Content.GetFont(Font, place);
}
