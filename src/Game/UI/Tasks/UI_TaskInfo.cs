/*
 * Presents the task that UI_TaskWindow passes in, or a hint when there is none. It keeps no task
 * itself: the claim button calls the window, which knows the chosen slot.
 */
using Starbloom.Task;

namespace Starbloom.UI;

/// <summary>Shows the chosen task, with its claim button or its lock.</summary>
public sealed class UI_TaskInfo : Component
{
    [Bind] private Label taskNameTmp = null!;
    [Bind] private Image taskIconImg = null!;
    [Bind] private Label taskDescTmp = null!;
    [Bind] private Button claimBtn = null!;
    [Bind] private Node lockObj = null!;

    /// <summary>Fills the panel while no task is chosen.</summary>
    [Bind] private Node hint = null!;

    public void ShowInfo(TaskData task) => Show(task);

    public void ShowNull() => Show(null);

    /// <summary>
    /// The window is looked up once, here, so this panel must already sit below it.
    /// </summary>
    protected override void Created() => claimBtn.BindButton(Node.GetInParents<UI_TaskWindow>()!.ClaimTaskReward);

    private void Show(TaskData? task)
    {
        hint.Active = task == null;
        taskIconImg.Node.Active = task != null;
        taskIconImg.SetImageSprite(task?.taskIcon);
        taskNameTmp.Text = task?.taskName ?? "";
        taskDescTmp.Text = task?.taskDesc ?? "";
        // With no task the call yields null, which equals neither true nor false, so button and
        // lock are both hidden.
        claimBtn.Node.Active = task?.CanUnlockRewaed() == true;
        lockObj.Active = task?.CanUnlockRewaed() == false;
    }
}
