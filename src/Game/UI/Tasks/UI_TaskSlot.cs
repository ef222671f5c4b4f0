using Starbloom.Task;

namespace Starbloom.UI;

/// <summary>One task in the task window's list.</summary>
public sealed class UI_TaskSlot : Component
{
    [Bind] private Node chooseImg = null!;
    [Bind] private Node readyMark = null!;
    [Bind] private Image taskImg = null!;
    [Bind] private Label taskNameTmp = null!;

    public TaskData mData { get; private set; } = null!;

    public void SetUpSlot(TaskData task)
    {
        mData = task;
        taskImg.SetImageSprite(task.taskIcon);
        taskNameTmp.Text = task.taskName;
        readyMark.Active = task.CanUnlockRewaed();
    }

    public void Choose(bool isChosen) => chooseImg.Active = isChosen;

    protected override void Created() => Node.Get<Button>().BindButton(() =>
    {
        AudioManager.Ins.PlayLightClickSfx();
        Node.GetInParents<UI_TaskWindow>()!.ChooseSlot(this);
    });
}
