/*
 * Chains the steps before play through callbacks. LoadDialog opens the story or the dialog, whose
 * end calls GamePrepare; without a dialog, Started calls it instead. GamePrepare pans to the
 * enemies and then either opens the card choice, which waits for GameReadyToStart, or pans back by
 * itself. Both ways meet in ShowReadyUIAnim, and the end of its banner calls OnPrepareUIComplete,
 * which starts play.
 */
using Starbloom.Dialog;
using Starbloom.Stage;

namespace Starbloom.Battle;

// From the opening dialog, through the look at the waiting enemies, the card choice and the ready banner, to the start of play.
public sealed partial class GameEntry
{
    private const float WatchX = 2.5f;
    private const float PanTime = 1.5f;
    private const float FirstLookDelay = 1;
    private const int LockedCardFrames = 10;
    private const int StoryStageIndex = 1001;

    // The story is told once a run, and only until the first stage is won: a retry goes straight to the dialog.
    private static readonly PerRun<bool> storyTold = new();

    /// <summary>The player has chosen the cards.</summary>
    public void GameReadyToStart()
    {
        gameState = GameState.准备阶段;
        // The banner starts only when the camera has arrived, so the ready phase covers the pan
        // back as well as the banner.
        CameraManager.Instance.BackMap(PanTime, ShowReadyUIAnim);
    }

    private void LoadDialog()
    {
        int dialogIndex = DialogData.OpeningOf(curStageData.stageIndex);
        // Started reads this flag right after LoadDialog to decide whether to call GamePrepare
        // itself, so it must be set before this method returns.
        isHaveDialog = DialogMgr.Ins.GetDialogDataByDialogIndex(dialogIndex) != null;
        if (isHaveDialog && curStageData.stageIndex == StoryStageIndex && IsStoryToTell())
        {
            // Set before the story opens, so a battle restarted in the middle of it does not tell
            // it again.
            storyTold.Value = true;
            // The dialog is the story's callback, so the two follow each other and are not shown
            // together.
            UIManager.Instance.backgroundStory.Open(OpenDialog);
        }
        else if (isHaveDialog)
        {
            OpenDialog();
        }

        void OpenDialog()
        {
            UI_DialogWindow window = UIManager.Instance.diaglogWindow;
            window.Node.Active = true;
            window.SetUpDialogWindow(dialogIndex, () => GamePrepare(isFinishDialog: true));
        }
    }

    private bool IsStoryToTell() => !storyTold.Value && !curStageData.HasPassed;

    private void GamePrepare(bool isFinishDialog)
    {
        StageModeType mode = curStageData.stageMode;
        // A partly locked stage passes both tests in this method: its fixed cards are loaded here,
        // and the choice of the others opens below.
        if (mode is StageModeType.锁所有卡 or StageModeType.锁部分卡)
        {
            List<PlantItem> locked = ObjPools.AcquireList<PlantItem>();
            // OfType drops the nulls that GetPlantItemByType returns for kinds without a record,
            // so the list can be shorter than the stage's.
            locked.AddRange(curStageData.plantTypeList.Select(PlantManager.GetPlantItemByType).OfType<PlantItem>());
            CardUIManager.Instance.WaitPreLoadAllLockCard(locked, LockedCardFrames);
        }

        // After a dialog the pan starts at once. Without one it waits a second, so on a stage
        // without card choice the banner comes after 1 + 1.5 + 1.5 + 1.5 = 5.5 seconds, against
        // 4.5.
        float delay = isFinishDialog ? 0 : FirstLookDelay;
        if (mode is StageModeType.选卡作战 or StageModeType.锁部分卡)
        {
            // Leaves the camera on the enemies while the cards are chosen; GameReadyToStart brings
            // it back.
            CameraManager.Instance.DelayWatchZombie(WatchX, PanTime, delay, ShowCardExcel);
        }
        else
        {
            CameraManager.Instance.TakeALookZombie(WatchX, PanTime, delay, ShowReadyUIAnim);
        }
    }

    private static void ShowCardExcel() => CardUIManager.Instance.ShowCardListAndCardExcel();

    private void ShowReadyUIAnim()
    {
        UIManager.Instance.animWindow.PlayReadyAnim(OnPrepareUIComplete);
        ToolManager.Ins.InitCart();
    }

    private void OnPrepareUIComplete()
    {
        // Set before the managers start, so that whatever they trigger already sees isInGame as
        // true.
        gameState = GameState.进行阶段;
        EnemyManager.Instance.StartSpawn();
        SunManager.Instance.StartProduce();
        UIManager.Instance.gameBtnWindow.ShowFunctionalBtn(true);
        CardUIManager.Instance.EnableCardList(curStageData);
        CardUIManager.Instance.SwitchCanvasBack();
        PlayMapBgm();
    }

    private void PlayMapBgm()
    {
        AudioManager audio = AudioManager.Ins;
        // The guarded arm comes first, so a conveyor stage gets its own music on whatever map it
        // is played. A map type without an arm gives null, and the music already playing is left
        // alone.
        Action? play = MapManager.Instance.mapType switch
        {
            _ when curStageData.stageMode == StageModeType.传送带关 => audio.PlayConveyorBgm,
            MapType.五路黑夜 => audio.PlayNightBgm,
            MapType.五路深夜 => audio.PlayLateNightBgm,
            MapType.五路白昼 => audio.PlayDaytimeBgm,
            MapType.六路泳池 => audio.PlaySwimmingPoolBgm,
            MapType.六路迷雾 => audio.PlayMistBgm,
            MapType.五路屋顶 => audio.PlayRoofBgm,
            MapType.五路月夜 => audio.PlayMoonNightBgm,
            _ => null,
        };
        play?.Invoke();
    }
}
