namespace Starbloom.Plants;

/// <summary>The quality of a card.</summary>
public enum PlantQualityType
{
    白卡植物 = 0, // white
    绿卡植物 = 1, // green
    蓝卡植物 = 2, // blue
    紫卡植物 = 3, // purple; planted over one of its child kinds
    金卡植物 = 4, // gold
}
