namespace Starbloom.Inventory;

/// <summary>The tag on the bag that describes the chosen item.</summary>
public sealed class UI_InventoryInfo : Component
{
    [Bind] private Image itemImg = null!;
    [Bind] private Label itemName = null!;
    [Bind] private Label itemNum = null!;
    [Bind] private Label itemDesc = null!;
    [Bind] private Button useBtn = null!;

    /// <summary>All that is written on the tag, and what stands in for it while no item is chosen.</summary>
    [Bind] private Node entry = null!;
    [Bind] private Node hint = null!;

    public void SetUpInfo(UI_InventorySlot slot)
    {
        if (slot.mItemSaveData is not { } stack)
        {
            Log.Error("未检测到合法数据！");
            return;
        }

        ItemData item = InventoryConf.Ins.itemDataList[stack.itemIndex];
        (hint.Active, entry.Active) = (false, true);
        itemImg.ShowOrHide(item.itemSprite);
        itemName.Text = item.itemName;
        itemNum.Text = stack.itemStack.ToString();
        itemDesc.Text = item.itemDesc;
        useBtn.Node.Active = item.canUse;
    }

    public void HideInfo() => (hint.Active, entry.Active) = (true, false);

    protected override void Created() => useBtn.BindLightClick(() => Node.GetInParents<UI_InventoryWindow>()!.UseItem(1));
}
