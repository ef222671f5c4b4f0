/*
 * Runs the task list from choice to reward. Activation lists the tasks whose reward is not yet
 * unlocked, ChooseSlot remembers a slot and fills the info panel, and the panel's claim button
 * comes back to ClaimTaskReward. Claiming ends in the same refresh as activation, so the list and
 * the choice start afresh.
 */
using Starbloom.Task;

namespace Starbloom.UI;

/// <summary>Lists the tasks whose plants are still locked, and hands out the reward of the chosen one.</summary>
public sealed class UI_TaskWindow : SlideWindow
{
    [Bind] private UI_TaskInfo taskInfo = null!;
    [Bind] private UI_TaskSlot firstSlot = null!;
    [Bind] private UI_PanelCloseSelf finishPanel = null!;
    [Bind] private Node emptyNote = null!;
    private List<TaskPlantData> taskDataList = [];
    private UI_TaskSlot? curSlot;

    private WindowSlots<UI_TaskSlot> slotList => field ??= new(firstSlot);

    public void ChooseSlot(UI_TaskSlot slot)
    {
        curSlot = slot;
        slotList.MarkOnly(slot);
        taskInfo.ShowInfo(slot.mData);
    }

    public void ClaimTaskReward()
    {
        if (curSlot == null)
        {
            Log.Error("当前选中的槽位为空！");
            return;
        }

        AudioManager.Ins.PlayGetRewardSfx();
        // Must precede the refresh, which asks each task again whether its reward is unlocked.
        curSlot.mData.UnlockReward();
        SaveManager.Ins.SaveSoon();
        RefreshTaskSlot();
        finishPanel.Node.Active = true;
    }

    protected override void Activated() => RefreshTaskSlot();

    private void RefreshTaskItemList() => taskDataList = TaskConf.Ins.allTaskItemList.FindAll(task => !task.IsRewardUnlock());

    private void RefreshTaskSlot()
    {
        RefreshTaskItemList();
        slotList.Show(taskDataList, (slot, task) => slot.SetUpSlot(task));
        emptyNote.Active = taskDataList.Count == 0;
        taskInfo.ShowNull();
        CancellAllChoose();
    }

    private void CancellAllChoose()
    {
        // Slots are reused by position, so after a refresh the old one may hold another task or be
        // hidden.
        curSlot = null;
        slotList.MarkOnly(null);
    }
}
