using Starbloom.Stage;

namespace Starbloom.UI;

/// <summary>Lists the passed stages of one branch and the next one to play.</summary>
public sealed class UI_StageWindow : MenuWindow
{
    [Bind] private Label topTmp = null!;
    [Bind] private Label progressTmp = null!;
    [Bind] private UI_StageSlot firstSlot = null!;
    [Bind] private ScrollView scroll = null!;

    private WindowSlots<UI_StageSlot> slotList => field ??= new(firstSlot);

    public void SetUpStageWindow(StageBranchType stageType)
    {
        List<StageData> stageDataList = StageConf.Ins.StagesOf(stageType) ?? [];
        topTmp.Text = stageType.ToString();
        progressTmp.Text = $"已通关 {stageDataList.Count(stage => stage.HasPassed)} / {stageDataList.Count}";
        slotList.Show([.. stageDataList.Take(StageMgr.Ins.ProgressOf(stageType))], (slot, stage) => slot.SetUpStageSlot(stage));

        // The stage to play next is the last one.
        scroll.Offset = float.MaxValue;
    }
}
