namespace Starbloom.Inventory;

/// <summary>One stack in the bag, as it is saved.</summary>
public sealed class ItemSaveData
{
    public int itemIndex;
    public int itemStack;
}
