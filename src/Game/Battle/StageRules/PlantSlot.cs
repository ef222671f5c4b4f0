namespace Starbloom.Battle;

/// <summary>One point of a watch-star pattern: a cell and the plant kind it asks for.</summary>
public sealed class PlantSlot
{
    public (int X, int Y) point;
    public PlantType plantType;
}
