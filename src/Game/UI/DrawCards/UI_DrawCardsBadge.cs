namespace Starbloom.DrawCards;

/// <summary>A quality's letter on a disc of its colour.</summary>
public sealed class UI_DrawCardsBadge : Component
{
    /// <summary>From D to S; softer than the halos, to match the frames of the plant cards.</summary>
    [Bind] private Color[] qualityColors = [];
    [Bind] private Label letter = null!;

    public Color Color => Node.Get<Box>()!.Color;

    public void Show(DrawCardsQuality quality)
    {
        letter.Text = quality.ToString();
        bool hasColor = quality is >= DrawCardsQuality.D and <= DrawCardsQuality.S;
        Node.Get<Box>()!.Color = hasColor ? qualityColors[quality - DrawCardsQuality.D] : Color.White;
    }
}
