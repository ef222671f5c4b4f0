/*
 * Draws one stack and keeps it, so that the window and the info tag can read it back; a click
 * hands the slot to the window above.
 */
namespace Starbloom.Inventory;

/// <summary>One stack in the bag.</summary>
public sealed class UI_InventorySlot : ChoiceSlot
{
    [Bind] private Image itemImg = null!;
    [Bind] private Label itemNum = null!;

    public ItemSaveData? mItemSaveData { get; private set; }

    public void SetUpSlot(ItemSaveData stack)
    {
        mItemSaveData = stack;
        itemImg.SetImageSprite(InventoryConf.Ins.itemDataList[stack.itemIndex].itemSprite);
        // A stack of 1 shows no number, while 2 shows "2".
        itemNum.Text = stack.itemStack == 1 ? "" : stack.itemStack.ToString();
    }

    protected override void OnClick() => Node.GetInParents<UI_InventoryWindow>()!.ChooseSlot(this);
}
