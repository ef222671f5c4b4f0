/*
 * Sends buttons and keys through the same handlers, so both meet the same checks. The handlers ask
 * TimeManager, CardUIManager or the pause menu to act; the speed, coin and progress displays
 * change only when the matching event arrives. The window listens for those events only between
 * activation and deactivation.
 */
namespace Starbloom.UI;

/// <summary>The battle's standing controls: menu, speed and card-layer buttons with their keys, coins and progress.</summary>
public sealed class UI_GameBtnWindow : Component
{
    private const float ProgressTime = 0.7f;

    [Bind] private Button menuBtn = null!;
    [Bind] private Button timeSlowBtn = null!;
    [Bind] private Button timeQuickBtn = null!;
    [Bind] private Button cardSortBtn = null!;
    [Bind] private Node starCoinColumn = null!;
    [Bind] private Slider stageProgressSlider = null!;
    [Bind] private Label stageNameTmp = null!;
    [Bind] private Label difficultTmp = null!;
    [Bind] private Label starCoinTmp = null!;
    [Bind] private Label timeQuickTmp = null!;
    private Tween progressTween;

    /// <summary>A change of speed under the pause menu would set the battle running behind it.</summary>
    private static bool IsPlaying => GameEntry.Instance.isInGame && !UIManager.Instance.IsPaused;

    /// <summary>
    /// The menu button and the coin column are left as they are.
    /// </summary>
    public void ShowFunctionalBtn(bool show) =>
        timeSlowBtn.Node.Active = timeQuickBtn.Node.Active = cardSortBtn.Node.Active = stageProgressSlider.Node.Active = show;

    public Vector2 GetStarCoinWorldPos() => starCoinTmp.Position;

    protected override void Started()
    {
        menuBtn.BindButton(OnOpenMenu);
        timeSlowBtn.BindButton(OnTimeSlow);
        timeQuickBtn.BindButton(OnTimeQuick);
        cardSortBtn.BindButton(OnSwitchCardSort);
        RefreshDifficultText();
    }

    protected override void Activated()
    {
        // Each listener added here needs its partner in Deactivated, or events would go on
        // reaching a window that is switched off.
        EventMgr.AddListener<OnTimeScaleChange>(OnRefreshBtnText);
        EventMgr.AddListener<OnStarCoinChange>(OnRefreshStarCoinTmp);
        EventMgr.AddListener<OnStageProgressChange>(OnRefreshStageProgress);
    }

    protected override void Deactivated()
    {
        EventMgr.RemoveListener<OnTimeScaleChange>(OnRefreshBtnText);
        EventMgr.RemoveListener<OnStarCoinChange>(OnRefreshStarCoinTmp);
        EventMgr.RemoveListener<OnStageProgressChange>(OnRefreshStageProgress);
    }

    protected override void Step()
    {
        // The play check stands here because OnOpenMenu has none: the menu button also works
        // before play starts, but a key must not reopen a menu already showing. One step handles
        // one action, so 3 pressed together with 4 only slows.
        if (IsPlaying && (Input.Pressed(Key.Space) || Input.Pressed(Key.Escape)))
        {
            OnOpenMenu();
        }
        else if (Input.Pressed(Key.Digit3))
        {
            OnTimeSlow();
        }
        else if (Input.Pressed(Key.Digit4))
        {
            OnTimeQuick();
        }
        else if (Input.Pressed(Key.Digit5))
        {
            OnSwitchCardSort();
        }
    }

    private static void OnOpenMenu()
    {
        // While the camera moves, the request is dropped, not kept for later.
        if (!CameraManager.Instance.isCameraMoving)
        {
            AudioManager.Ins.PlayPauseSfx();
            UIManager.Instance.pauseMenuWindow.ShowPauseWindow();
        }
    }

    private static void OnTimeSlow()
    {
        if (IsPlaying)
        {
            AudioManager.Ins.PlayClockSfx();
            TimeManager.Ins.SlowTime();
        }
    }

    private static void OnTimeQuick()
    {
        if (!IsPlaying)
        {
            return;
        }

        // Must be read before QuickTime, which may change the speed: below the top the quickening
        // sound plays, at the top the slowing one.
        if (TimeManager.Ins.MyTime < TimeManager.TopSpeed)
        {
            AudioManager.Ins.PlayTimeQuickSfx();
        }
        else
        {
            AudioManager.Ins.PlayTimeSlowSfx();
        }

        TimeManager.Ins.QuickTime();
    }

    private static void OnSwitchCardSort()
    {
        if (IsPlaying)
        {
            AudioManager.Ins.PlayHeavyClickSfx();
            CardUIManager.Instance.SwitchCanvas();
        }
    }

    private void RefreshDifficultText()
    {
        // Written from Started and not tied to an event, so a later change of stage data or
        // difficulty does not show by itself.
        Stage.StageData stage = GameEntry.Instance.curStageData;
        stageNameTmp.Text = $"{stage.GetStageType()} - {stage.GetLevelIndex()}";
        difficultTmp.Text = $"难度：{SaveManager.Ins.GameData.difficultyGrade}";
    }

    private void OnRefreshBtnText(OnTimeScaleChange change)
    {
        // A scale of 2 reads "2倍速"; 1 or anything slower shows the plain caption.
        timeQuickTmp.Text = change.timeScale > 1 ? $"{change.timeScale}倍速" : "时间加速";
    }

    private void OnRefreshStarCoinTmp(OnStarCoinChange change)
    {
        // The column appears with the first coin change during play; changes outside play are
        // ignored.
        if (GameEntry.Instance.isInGame)
        {
            starCoinColumn.Active = true;
            starCoinTmp.Text = change.starCoinPoint.ToString();
        }
    }

    private void OnRefreshStageProgress(OnStageProgressChange change)
    {
        // Finishes the slide still running, so that two tweens do not pull the slider at once.
        progressTween.Complete();
        progressTween = stageProgressSlider.SlideTo(change.progress, ProgressTime);
    }
}
