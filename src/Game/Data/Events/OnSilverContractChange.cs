namespace Starbloom.Data;

/// <summary>The total of silver contract tokens was set.</summary>
public sealed class OnSilverContractChange(int silverCoinPoint = 0) : GameEvent
{
    public readonly int silverCoinPoint = silverCoinPoint;
}
