namespace Starbloom.Inventory;

/// <summary>The kinds of bag items.</summary>
public sealed class InventoryConf : ConfAsset<InventoryConf>
{
    /// <summary>Position n holds item number n.</summary>
    public List<ItemData> itemDataList = [];

    public static InventoryConf Ins => Load("Inventory/InventoryConf", "加载库存配置出错！");
}
