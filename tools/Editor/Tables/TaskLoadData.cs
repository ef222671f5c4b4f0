/*
 * Turns each row of the task table into a TaskPlantData, sets the list on the shared TaskConf and
 * returns the asset's text with that list rewritten.
 */
using Starbloom.Plants;
using Starbloom.Stage;
using Starbloom.Task;

namespace Starbloom.Editor;

/// <summary>加载任务配置: fills the task asset.</summary>
internal static class TaskLoadData
{
    public static AssetText LoadData(HeadlessHost host)
    {
        var taskTSV = new TableFile(host, "tables/tasks.tsv");
        TaskConf conf = TaskConf.Ins;
        // TaskRewardVal serves twice, as the name of the PlantType and as the key of its icon, so
        // a row fails unless both are found.
        conf.allTaskItemList = [.. taskTSV.Rows.Select(row => new TaskPlantData
        {
            taskIndex = taskTSV.Table.GetIntVal(row, "TaskIndex"),
            taskName = taskTSV.Table.GetStringVal(row, "TaskName"),
            taskDesc = taskTSV.Table.GetStringVal(row, "TaskDesc"),
            plantType = taskTSV.Enum<PlantType>(row, "TaskRewardVal"),
            taskIcon = taskTSV.Picture(row, "TaskRewardVal", kind => StageMgr.Ins.GetStageSprite(StageData.PlantReward, kind)),
            unlockNeedStageIndex = taskTSV.Table.GetIntVal(row, "StageIndex"),
        })];
        return new AssetText(host, conf).WithList(nameof(conf.allTaskItemList), conf.allTaskItemList);
    }
}
