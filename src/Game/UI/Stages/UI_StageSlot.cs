/*
 * Shows one stage of a branch and starts it on a click. UI_StageWindow reuses its slots, so the
 * click reads mStageData when it happens and starts the stage set up last.
 */
using Starbloom.Stage;

namespace Starbloom.UI;

/// <summary>One stage in the stage window; a click starts its battle.</summary>
public sealed class UI_StageSlot : Component
{
    [Bind] private Image stageImg = null!;
    [Bind] private Label stageName = null!;
    [Bind] private Label levelTmp = null!;
    [Bind] private Node passedMark = null!;
    [Bind] private Node nextMark = null!;
    [Bind] private Image sceneryImg = null!;

    /// <summary>A view of each map, in the order of <see cref="MapType"/> after None.</summary>
    [Bind] private Sprite[] sceneries = null!;

    public StageData mStageData { get; private set; } = null!;

    private Button? mBtn => Node.Get<Button>();

    public void SetUpStageSlot(StageData stage)
    {
        mStageData = stage;
        stageImg.SetImageSprite(stage.stageIcon);
        // Map value 1 takes sceneries[0]. Value 0 gives index -1, for which ElementAtOrDefault
        // returns null instead of throwing, as it does past the end.
        sceneryImg.SetImageSprite(sceneries.ElementAtOrDefault((int)stage.mapType - 1));
        stageName.Text = stage.stageName;
        levelTmp.Text = stage.GetLevelIndex().ToString();
        passedMark.Active = stage.HasPassed;
        nextMark.Active = !stage.HasPassed;
    }

    protected override void Started() => mBtn.BindButton(ClickStage);

    private void ClickStage()
    {
        AudioManager.Ins.PlayLightClickSfx();
        // Set before the load, so that the choice is in place whenever the battle scene starts.
        GameManager.Ins.curStageData = mStageData;
        LoadSceneManager.Ins.LoadScene(SceneNames.Battle);
    }
}
