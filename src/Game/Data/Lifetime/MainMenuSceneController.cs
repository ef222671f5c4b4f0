/*
 * Gives the main menu's code one place to reach its windows and a full-screen mask. OnCreate looks
 * up the mask image and each window once, so the window properties are null before it has run.
 * Started then begins the title music, and BlackScreen may be called whenever a change should
 * happen behind black.
 */
namespace Starbloom.Data;

/// <summary>Runs the main menu scene: knows its windows and offers the black-screen transition.</summary>
public sealed class MainMenuSceneController : SingletonMono<MainMenuSceneController>
{
    [Bind] private Canvas maskCanvas = null!;
    private Image maskImg = null!;

    public UI_SettingWindow settingWindow { get; private set; } = null!;

    public Skin.UI_SkinWindow skinWindow { get; private set; } = null!;

    public UI_ContractWindow contractWindow { get; private set; } = null!;

    public UI_MailWindow mailWindow { get; private set; } = null!;

    public UI_AlmanacWindow almanacWindow { get; private set; } = null!;

    public Inventory.UI_InventoryWindow inventoryWindow { get; private set; } = null!;

    public UI_TaskWindow taskWindow { get; private set; } = null!;

    public UI_DifficultyWindow difficultyWindow { get; private set; } = null!;

    public UI_StageWindow stageWindow { get; private set; } = null!;

    public DrawCards.UI_DrawCardsWindow drawCardsWindow { get; private set; } = null!;

    /// <summary>Fades to black, runs the action, and fades back; each fade takes <paramref name="blackDuration"/>.</summary>
    public void BlackScreen(Action? blackAction, float blackDuration)
    {
        // A fade may still be running from an earlier call; its tweens are dropped so that two do
        // not drive the same alpha.
        maskImg.KillTweens();
        maskImg.Node.Active = true;
        maskImg.Color = Color.Clear;
        maskImg.FadeTo(1, blackDuration).OnComplete(() =>
        {
            // The fade back is set up before the action runs. With a blackDuration of 0.5 the
            // action runs after about 0.5 seconds and the mask is switched off after about 1. A
            // null action gives just the two fades.
            maskImg.FadeTo(0, blackDuration).OnComplete(() => maskImg.Node.Active = false);
            blackAction?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        maskImg = maskCanvas.Node.GetInChildren<Image>(includeInactive: true)!;
        settingWindow = FindWindow<UI_SettingWindow>();
        skinWindow = FindWindow<Skin.UI_SkinWindow>();
        contractWindow = FindWindow<UI_ContractWindow>();
        mailWindow = FindWindow<UI_MailWindow>();
        almanacWindow = FindWindow<UI_AlmanacWindow>();
        inventoryWindow = FindWindow<Inventory.UI_InventoryWindow>();
        taskWindow = FindWindow<UI_TaskWindow>();
        difficultyWindow = FindWindow<UI_DifficultyWindow>();
        stageWindow = FindWindow<UI_StageWindow>();
        drawCardsWindow = FindWindow<DrawCards.UI_DrawCardsWindow>();
    }

    protected override void Started() => AudioManager.Ins.PlayTitleBgm();

    /// <summary>
    /// Searches below this object's node, inactive nodes included, so a window that starts closed
    /// is found too. The result is not checked: a missing window shows up only when its property is
    /// used.
    /// </summary>
    private T FindWindow<T>()
        where T : class, IUIWindow => Node.GetInChildren<T>(includeInactive: true)!;
}
