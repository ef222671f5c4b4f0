/*
 * Keeps the bag's slots, the info tag and the chosen slot in step. A click on a slot ends in
 * ChooseSlot, and the tag's use button calls UseItem, which asks through the confirm panel before
 * Spend changes anything. Spend then saves, shows the reward and redraws the slots.
 */
namespace Starbloom.Inventory;

/// <summary>Lists the bag's stacks and uses an item of the chosen one after asking.</summary>
public sealed class UI_InventoryWindow : SlideWindow
{
    [Bind] private UI_InventorySlot firstSlot = null!;
    [Bind] private UI_InventoryInfo inventoryInfo = null!;
    [Bind] private UI_ConfirmPanel confirmPanel = null!;
    [Bind] private UI_InventoryUseResult resultPanel = null!;
    [Bind] private Node emptyNote = null!;
    private UI_InventorySlot? curSlot;

    /// <summary>
    /// Built on first use, because a field initialiser cannot read firstSlot.
    /// </summary>
    private WindowSlots<UI_InventorySlot> slotList => field ??= new(firstSlot);

    public void RefreshSlot()
    {
        List<ItemSaveData> stacks = InventoryMgr.Ins.mItemSaveDataList;
        slotList.Show(stacks, (slot, stack) => slot.SetUpSlot(stack));
        emptyNote.Active = stacks.Count == 0;
        if (stacks.Count == 0)
        {
            ClearInfo();
        }
    }

    public void ChooseSlot(UI_InventorySlot slot)
    {
        curSlot = slot;
        slotList.MarkOnly(slot);
        inventoryInfo.SetUpInfo(slot);
    }

    public void ClearInfo()
    {
        curSlot = null;
        CancellAllChoose();
        inventoryInfo.HideInfo();
    }

    public void CancellAllChoose() => slotList.MarkOnly(null);

    /// <summary>Asks, then spends that many of the chosen item for one reward.</summary>
    public void UseItem(int count)
    {
        confirmPanel.Node.Active = true;
        confirmPanel.SetupConfirmPanel("确认使用该道具吗？", () => Spend(count));
    }

    // The button has a click of its own, on top of the closing window's.
    protected override void Started() => closeBtn.BindButton(AudioManager.Ins.PlayLightClickSfx);

    protected override void Activated()
    {
        RefreshSlot();
        // An empty bag has already had its tag cleared by RefreshSlot.
        if (firstSlot.Node.Active)
        {
            ChooseSlot(firstSlot);
        }
    }

    private void Spend(int count)
    {
        // The choice is read on confirmation, not when the question is asked. With no stack
        // chosen, or if the count cannot be taken, no reward is given and nothing is saved.
        if (curSlot?.mItemSaveData is not { } stack || !InventoryMgr.Ins.TryAddInventory(stack.itemIndex, -count))
        {
            return;
        }

        (Sprite? picture, int rewardCount) = InventoryMgr.Ins.UnlockInventoryReward(stack.itemIndex);
        SaveManager.Ins.SaveSoon();
        resultPanel.Node.Active = true;
        resultPanel.SetUpReward(picture, rewardCount);
        RefreshSlot();
        // The refresh may have put another stack in this slot, so a used-up stack clears the
        // choice rather than describing its successor.
        if (stack.itemStack > 0)
        {
            inventoryInfo.SetUpInfo(curSlot);
        }
        else
        {
            ClearInfo();
        }
    }
}
