namespace Starbloom.Battle;

/// <summary>The pattern that a watch-star stage asks the player to plant.</summary>
public sealed class SpecialRuleData_WatchStar : SpecialRuleData
{
    public List<PlantSlot> plantSlotList = [];
}
