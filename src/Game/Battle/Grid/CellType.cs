namespace Starbloom.Battle;

/// <summary>The ground of a cell.</summary>
public enum CellType
{
    草地 = 0, // grass
    菌地 = 1, // fungus earth
    池水 = 2, // water
    瓦地 = 3, // roof tile
}
