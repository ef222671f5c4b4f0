namespace Starbloom.Data;

/// <summary>The battle's starlight total was set.</summary>
public sealed class OnStarlightChange(int starlightPoint) : GameEvent
{
    public readonly int starlightPoint = starlightPoint;
}
