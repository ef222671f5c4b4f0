namespace Starbloom.Inventory;

/// <summary>A kind of bag item.</summary>
public sealed class ItemData
{
    public int itemIndex;
    public string itemName = "";
    public Sprite? itemSprite;
    public string itemDesc = "";
    public bool canUse;
}
