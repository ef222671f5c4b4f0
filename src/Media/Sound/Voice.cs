namespace Starbloom.Media;

/// <summary>An instrument as it is set up for one line of music.</summary>
internal sealed record Voice(string Instrument, Place Place)
{
    public int Volume { get; init; } = 100;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>The lowest key that the root of a chord pattern may take.</summary>
    public int Lowest { get; init; }

    /// <summary>Seconds that each note rings on.</summary>
    public float Ring { get; init; }

    public bool IsDrums => Instrument == "drums";
}
