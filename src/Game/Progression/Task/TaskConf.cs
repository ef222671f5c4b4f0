/*
 * Loads the list of tasks as one shared asset, reached through Ins.
 */
namespace Starbloom.Task;

/// <summary>All tasks.</summary>
public sealed class TaskConf : ConfAsset<TaskConf>
{
    public const string ResourceName = "Task/任务配置";

    public List<TaskPlantData> allTaskItemList = [];

    public static TaskConf Ins => Load(ResourceName);
}
