namespace Starbloom.Data;

/// <summary>A plant took or left a cell.</summary>
public sealed class OnPlantCellChange : GameEvent;
