/*
 * Gives the battle's code one place to reach its canvases and windows. Most are bound, but the
 * almanac is taken from the pool when first asked for and kept for later calls.
 */
namespace Starbloom.UI;

/// <summary>Holds the battle's canvases and windows.</summary>
public sealed class UIManager : SingletonMono<UIManager>
{
    /// <summary>Carries the cards that lie on the field.</summary>
    [Bind] public Canvas cardCanvas = null!;
    [Bind] public Canvas basicCanvas = null!;
    [Bind] public Canvas dialogCanvas = null!;
    [Bind] public UI_AnimWindow animWindow = null!;
    [Bind] public UI_GameBtnWindow gameBtnWindow = null!;
    [Bind] public UI_PauseMenuWindow pauseMenuWindow = null!;
    [Bind] public UI_FailWindow failWindow = null!;
    [Bind] public UI_RewardDescWindow rewardDescWindow = null!;
    [Bind] public Dialog.UI_DialogWindow diaglogWindow = null!;
    [Bind] public BackgroundStory backgroundStory = null!;
    private Node? almanacWindow;

    /// <summary>
    /// Stays true while the pause menu slides away, since its node is switched off only when the
    /// slide completes.
    /// </summary>
    public bool IsPaused => pauseMenuWindow.Node.Active;

    public override void InitMonoMgr() => gameBtnWindow.ShowFunctionalBtn(false);

    public void ShowAlmanacWindow()
    {
        if (almanacWindow == null)
        {
            almanacWindow = PoolManager.Ins.GetObj(UIWindowConf.Instance.handbookWindow);
            // Only a new window needs a parent; later calls just switch it on again.
            almanacWindow.SetParent(basicCanvas.Node, keepWorld: false);
        }

        almanacWindow.Active = true;
    }
}
