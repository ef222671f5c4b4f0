/*
 * Keeps three switches in step with the save record. Activation copies the record into the
 * switches; a change goes the other way through Bind, which plays the click, applies the value and
 * then asks for a save.
 */
namespace Starbloom.UI;

/// <summary>The switches for full screen, damage numbers and HP bars, which write straight into the save record.</summary>
public sealed class UI_SettingToggles : Component
{
    [Bind] private Toggle fullScreenToggle = null!;
    [Bind] private Toggle flyTextToggle = null!;
    [Bind] private Toggle HPShowToggle = null!;

    private static GameData gameData => SaveManager.Ins.GameData;

    protected override void Activated()
    {
        fullScreenToggle.IsOn = gameData.isFullScreen;
        flyTextToggle.IsOn = gameData.isFlyTxt;
        HPShowToggle.IsOn = gameData.isShowHealth;
    }

    protected override void Created()
    {
        // The assignment runs from right to left: the record first, then the host window.
        Bind(fullScreenToggle, on => App.Current.Host.FullScreen = gameData.isFullScreen = on);
        Bind(flyTextToggle, on => gameData.isFlyTxt = on);
        Bind(HPShowToggle, on =>
        {
            // Stored before the broadcast, so that a listener reading the record finds the new
            // value.
            gameData.isShowHealth = on;
            EventMgr.Broadcast(new OnEnableHPBar());
        });
    }

    private static void Bind(Toggle toggle, Action<bool> apply) => toggle.Changed += on =>
    {
        AudioManager.Ins.PlayLightClickSfx();
        apply(on);
        SaveManager.Ins.SaveSoon();
    };
}
