namespace Starbloom.Engine;

/// <summary>A component that is drawn. Under a canvas the tree gives the order instead of layer and order.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A strong colour dyes the picture, keeping its light and shade, where multiplying would darken it.</summary>
    public bool IsDyed { get; set; }

    /// <summary>Added to every colour channel: the flash of a hit.</summary>
    public float Brightness { get; set; }

    public SortingLayer Layer { get; set; }

    /// <summary>Higher orders are drawn in front.</summary>
    public int Order { get; set; }
}
