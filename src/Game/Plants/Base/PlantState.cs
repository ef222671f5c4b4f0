namespace Starbloom.Plants;

/// <summary>Whether a plant acts.</summary>
public enum PlantState
{
    静默状态 = 0, // silent; carried or only shown
    启用状态 = 1, // enabled
    暂停状态 = 2, // paused
}
