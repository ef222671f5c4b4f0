namespace Starbloom.Task;

/// <summary>A reward that can be claimed once a condition is met.</summary>
public class TaskData
{
    public int taskIndex;
    public string taskName = "";
    public Sprite? taskIcon;
    public string taskDesc = "";

    public virtual void UnlockReward()
    {
    }

    /// <summary>The player has the reward already, by whatever road.</summary>
    public virtual bool IsRewardUnlock() => false;

    public virtual bool CanUnlockRewaed() => false;
}
