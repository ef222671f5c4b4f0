/*
 * Wires up the main menu's buttons when the component starts. A panel button opens one window held
 * by MainMenuSceneController, while the branch buttons share its stage window, which is filled for
 * the branch clicked. Started needs MainMenuSceneController.Instance and its windows in place,
 * because it binds straight to the window objects found at that moment. ShowStayTuned is separate
 * from this wiring and is left to callers.
 */
using Starbloom.Stage;

namespace Starbloom.UI;

/// <summary>The main menu's buttons.</summary>
public sealed class UI_MainMenuBasicWindow : Component
{
    [Bind] private UI_PanelBtn gashaponBtn = null!;
    [Bind] private UI_PanelBtn skinBtn = null!;
    [Bind] private UI_PanelBtn contractBtn = null!;
    [Bind] private UI_PanelBtn bagBtn = null!;
    [Bind] private UI_PanelBtn mailBtn = null!;
    [Bind] private UI_PanelBtn settingBtn = null!;
    [Bind] private UI_PanelBtn almanacBtn = null!;
    [Bind] private UI_PanelBtn taskBtn = null!;
    [Bind] private UI_PanelBtn difficultyBtn = null!;
    [Bind] private Button adventureBtn = null!;
    [Bind] private Button challengeBtn = null!;
    [Bind] private Button miniGamesBtn = null!;
    [Bind] private Button branchModBtn = null!;
    [Bind] private Button exitBtn = null!;
    [Bind] private UI_PanelCloseSelf stayTuned = null!;

    public void ShowStayTuned()
    {
        AudioManager.Ins.PlayLightClickSfx();
        // Only shows the message; the panel's own button hides it again.
        stayTuned.Node.Active = true;
    }

    protected override void Started()
    {
        MainMenuSceneController menu = MainMenuSceneController.Instance;
        gashaponBtn.BindBtn(menu.drawCardsWindow.OpenWindow);
        skinBtn.BindBtn(menu.skinWindow.OpenWindow);
        contractBtn.BindBtn(menu.contractWindow.OpenWindow);
        bagBtn.BindBtn(menu.inventoryWindow.OpenWindow);
        mailBtn.BindBtn(menu.mailWindow.OpenWindow);
        settingBtn.BindBtn(menu.settingWindow.OpenWindow);
        almanacBtn.BindBtn(menu.almanacWindow.OpenWindow);
        taskBtn.BindBtn(menu.taskWindow.OpenWindow);
        difficultyBtn.BindBtn(menu.difficultyWindow.OpenWindow);
        BindBranch(adventureBtn, StageBranchType.冒险模式);
        BindBranch(challengeBtn, StageBranchType.挑战模式);
        BindBranch(miniGamesBtn, StageBranchType.迷你游戏);
        BindBranch(branchModBtn, StageBranchType.末世笔记);
        exitBtn.BindButton(App.Current.Host.RequestQuit);

        void BindBranch(Button button, StageBranchType branch) => button.BindButton(() =>
        {
            // Opening is immediate for this window, so it still holds the previous branch's stages
            // until the next call replaces them within the same click.
            menu.stageWindow.OpenWindow();
            menu.stageWindow.SetUpStageWindow(branch);
        });
    }
}
