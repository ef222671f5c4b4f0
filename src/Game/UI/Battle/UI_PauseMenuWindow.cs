namespace Starbloom.UI;

/// <summary>The pause menu. Game time stands still from its opening until it has slid away.</summary>
public sealed class UI_PauseMenuWindow : Component
{
    private const float HiddenY = -1100;

    public float moveDuration = 0.4f;

    [Bind] private CanvasGroup bgCanvasGroup = null!;
    [Bind] private Button restartBtn = null!;
    [Bind] private Button mainMenuBtn = null!;
    [Bind] private Button handbookBtn = null!;
    [Bind] private Button backGameBtn = null!;

    public void ShowPauseWindow()
    {
        TimeManager.Ins.Pause();
        Node.Active = true;
        Slide(HiddenY, 0, Ease.OutBack);
    }

    public void HidePauseWindow() => Slide(0, HiddenY, Ease.InBack).OnComplete(() =>
    {
        TimeManager.Ins.UnPause();
        Node.Active = false;
    });

    protected override void Started()
    {
        Bind(restartBtn, LoadSceneManager.Ins.ReloadCurrentScene);
        Bind(mainMenuBtn, () => LoadSceneManager.Ins.LoadScene(SceneNames.MainMenu));
        Bind(handbookBtn, UIManager.Instance.ShowAlmanacWindow);
        Bind(backGameBtn, HidePauseWindow);
    }

    private static void Bind(Button button, Action action) => button.BindButton(() =>
    {
        AudioManager.Ins.PlayHeavyClickSfx();
        action();
    });

    /// <summary>Moves the panel, which is clear while it is out of view; the result is the fade.</summary>
    private Tween Slide(float fromY, float toY, Ease ease)
    {
        Node panel = bgCanvasGroup.Node;
        panel.KillTweens();
        bgCanvasGroup.KillTweens();
        panel.LocalPosition = new Vector2(0, fromY);
        bgCanvasGroup.Alpha = fromY == HiddenY ? 0 : 1;

        // A leaving panel takes no clicks, or the battle would resume behind an almanac opened from it.
        bgCanvasGroup.BlocksPointer = toY != HiddenY;
        panel.MoveLocalYTo(toY, moveDuration).Eased(ease).Unscaled();
        return bgCanvasGroup.FadeTo(1 - bgCanvasGroup.Alpha, moveDuration).Unscaled();
    }
}
