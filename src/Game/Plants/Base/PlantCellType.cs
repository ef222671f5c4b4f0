namespace Starbloom.Plants;

/// <summary>The slot of a cell that a plant takes.</summary>
public enum PlantCellType
{
    正中植物 = 0, // centre
    底座植物 = 1, // base
    南瓜头植物 = 2, // shell
    咖啡豆植物 = 3, // coffee bean
}
