namespace Starbloom.Data;

/// <summary>The saved contract state of one plant kind.</summary>
public sealed class PlantData
{
    public bool isUnlock;
    public int contractLv = 1;
}
