namespace Starbloom.Engine;

/// <summary>One animation: tracks that pose parts, and events for the rules.</summary>
public sealed class Clip
{
    public required string Name { get; init; }

    /// <summary>In seconds, at speed 1.</summary>
    public required float Length { get; init; }

    public bool Loops { get; init; }

    public bool IsOverlay { get; init; }

    internal bool IsFinal { get; init; }

    internal float Fade { get; init; }

    /// <summary>The parameter that plays an overlay, or -1.</summary>
    internal int Trigger { get; init; }

    internal Track[] Tracks { get; init; } = [];

    internal Event[] Events { get; init; } = [];

    internal List<Transition> Transitions { get; } = [];

    internal readonly record struct Track(int Part, Channel Channel, Curve Curve, Place Place);

    internal readonly record struct Event(float Time, int Method, Place Place);

    /// <summary>The masks have one bit for each parameter.</summary>
    internal readonly record struct Transition(Clip To, ulong MustBeSet, ulong MustBeClear, bool WaitsForEnd)
    {
        public bool IsOpen(ulong parameters, bool hasEnded) =>
            (parameters & MustBeSet) == MustBeSet && (parameters & MustBeClear) == 0 && (hasEnded || !WaitsForEnd);
    }
}
