namespace Starbloom.Engine;

/// <summary>A bus that sources are routed to, with one volume.</summary>
public sealed class MixerGroup
{
    public string Name { get; init; } = "";

    public float Decibels { get; set; }
}
