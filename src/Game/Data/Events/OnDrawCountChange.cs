namespace Starbloom.Data;

/// <summary>The count of draws since the last best-quality roll was set.</summary>
public sealed class OnDrawCountChange(int drawCount = 0) : GameEvent
{
    public readonly int drawCount = drawCount;
}
