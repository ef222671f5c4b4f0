namespace Starbloom.Data;

/// <summary>The star-coin total was set.</summary>
public sealed class OnStarCoinChange(int starCoinPoint = 0) : GameEvent
{
    public readonly int starCoinPoint = starCoinPoint;
}
