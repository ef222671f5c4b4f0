namespace Starbloom.Engine;

/// <summary>A rounded rectangle with a vertical gradient, an edge and a shadow: panels, buttons, bars.</summary>
public sealed class Box : Graphic
{
    public Color Fill { get; set; } = Color.Clear;

    /// <summary>The colour at the bottom; the same as at the top if left out.</summary>
    public Color? FillBottom { get; set; }

    public Color Edge { get; set; } = Color.Clear;

    public float EdgeWidth { get; set; } = 4;

    public float Radius { get; set; }

    /// <summary>How far a soft shadow reaches.</summary>
    public float Shadow { get; set; }
}
