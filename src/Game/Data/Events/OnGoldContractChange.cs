namespace Starbloom.Data;

/// <summary>The total of gold contract tokens was set.</summary>
public sealed class OnGoldContractChange(int goldCoinPoint = 0) : GameEvent
{
    public readonly int goldCoinPoint = goldCoinPoint;
}
