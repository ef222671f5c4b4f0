namespace Starbloom.Data;

/// <summary>A plant came into play or left it; carries a copy of the list of those in play, the listener's to keep.</summary>
public sealed class OnPlantNumChange(List<Plant> plantList) : GameEvent
{
    public readonly List<Plant> plantList = plantList;
}
