namespace Starbloom.Engine;

/// <summary>A picture fitted into the rectangle, keeping its shape; without a picture, the rectangle in plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the figure's viewBox, not what is drawn in it, so that the pictures of a set keep their sizes.</summary>
    public bool Framed { get; set; }

    /// <summary>The share of the rectangle that shows, measured from <see cref="FillFrom"/>.</summary>
    public float FillAmount { get; set; } = 1;

    public Side FillFrom { get; set; } = Side.Top;
}
