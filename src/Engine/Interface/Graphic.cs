namespace Starbloom.Engine;

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Graphic : Renderer
{
    /// <summary>Takes the pointer, so that nothing behind it gets a click.</summary>
    public bool BlocksPointer { get; set; } = true;
}
