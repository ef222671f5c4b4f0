/*
 * Swaps two buttons so that the unlocking takes two presses, then raises the adventure progress,
 * unlocks the white plants and all listed props, and requests a save once at the end.
 */
using Starbloom.Prop;
using Starbloom.Stage;

namespace Starbloom.UI;

/// <summary>On a second, confirming press: opens every adventure stage and hands out the white plants and the props.</summary>
public sealed class Tool_PassAdventure : Component
{
    [Bind] private Button mBtn = null!;
    [Bind] private Button confirmBtn = null!;

    protected override void Started()
    {
        mBtn.BindButton(ClickPass);
        confirmBtn.BindButton(ConfirmPass);
    }

    /// <summary>
    /// Each activation starts from the first button, so a press left unconfirmed earlier does not
    /// count.
    /// </summary>
    protected override void Activated() => AskToConfirm(false);

    private void ClickPass() => AskToConfirm(true);

    private void ConfirmPass()
    {
        AskToConfirm(false);
        // The target is the length of the stage list: with 40 stages, progress is raised to 40.
        StageMgr.Ins.RaiseProgress(StageBranchType.冒险模式, StageConf.Ins.adventureStageDataList.Count);
        foreach (PlantItem item in PlantConf.Instance.allPlantItemList.Where(item => item.qualityType == PlantQualityType.白卡植物))
        {
            ContractManager.Ins.UnlockPlantByType(item.plantType);
        }

        PropConf.Ins.allPropDataList.ForEach(prop => PropMgr.Ins.UnlockProp(prop.propIndex));
        SaveManager.Ins.SaveSoon();
    }

    private void AskToConfirm(bool isAsking)
    {
        // The two are set as opposites, so one press cannot reach both.
        mBtn.Node.Active = !isAsking;
        confirmBtn.Node.Active = isAsking;
    }
}
