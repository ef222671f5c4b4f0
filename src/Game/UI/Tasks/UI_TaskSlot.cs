/*
 * Draws one task and passes clicks on to UI_TaskWindow, which sets the slot up again whenever its
 * list is refreshed.
 */
using Starbloom.Task;

namespace Starbloom.UI;

/// <summary>One task in the task window's list.</summary>
public sealed class UI_TaskSlot : ChoiceSlot
{
    [Bind] private Node readyMark = null!;
    [Bind] private Image taskImg = null!;
    [Bind] private Label taskNameTmp = null!;

    public TaskData mData { get; private set; } = null!;

    public void SetUpSlot(TaskData task)
    {
        mData = task;
        taskImg.SetImageSprite(task.taskIcon);
        taskNameTmp.Text = task.taskName;
        // Read once per setup; a task that becomes claimable later shows it only after the next
        // refresh.
        readyMark.Active = task.CanUnlockRewaed();
    }

    protected override void OnClick() => Node.GetInParents<UI_TaskWindow>()!.ChooseSlot(this);
}
