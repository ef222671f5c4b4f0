namespace Starbloom.Engine;

/// <summary>What a track moves.</summary>
internal enum Channel
{
    X,
    Y,
    Rot,
    Sx,
    Sy,
    S,
    Alpha,
}
