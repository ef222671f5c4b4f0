namespace Starbloom.Engine;

/// <summary>Draws a picture with its pivot on the node, 100 of its pixels to a unit.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
}
