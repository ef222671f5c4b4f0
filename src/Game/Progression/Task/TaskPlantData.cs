using Starbloom.Stage;

namespace Starbloom.Task;

/// <summary>A task that gives a plant kind once a stage has been passed.</summary>
public sealed class TaskPlantData : TaskData
{
    public PlantType plantType;
    public int unlockNeedStageIndex;

    public override void UnlockReward() => ContractManager.Ins.UnlockPlantByType(plantType);

    public override bool IsRewardUnlock() => ContractManager.Ins.IsPlantUnlock(plantType);

    public override bool CanUnlockRewaed()
    {
        (int digit, int level) = Math.DivRem(unlockNeedStageIndex, StageData.LevelsPerBranch);
        return digit > 0 && level < StageMgr.Ins.ProgressOf((StageBranchType)(digit - 1));
    }
}
