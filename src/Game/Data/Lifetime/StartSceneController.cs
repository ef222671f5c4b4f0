namespace Starbloom.Data;

/// <summary>Runs the title scene: its music, its fade-in and its start button.</summary>
public sealed class StartSceneController : Component
{
    private const int HighestFrameRate = 120;
    private const float FadeInSeconds = 1;

    [Bind] private Button startGameButton = null!;
    [Bind] private Image blackScreen = null!;

    /// <summary>For a control that puts the window back to the size the game was laid out for.</summary>
    public void OnChangeResolution()
    {
        App.Current.Host.SetWindowSize((int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y);
        AudioManager.Ins.PlayUIClickSfx();
    }

    protected override void Started()
    {
        AudioManager.Ins.PlayTitleBgm();
        GetButtonFunction();
        SetFPS_120();
        BlackScreen();
    }

    private static void SetFPS_120()
    {
        IHost host = App.Current.Host;
        host.VerticalSync = false;
        host.TargetFrameRate = Math.Min((int)host.RefreshRate, HighestFrameRate);
    }

    private static void OnStartGameButton()
    {
        AudioManager.Ins.PlayUIClickSfx();
        LoadSceneManager.Ins.LoadScene(Scenes.ActiveIndex + 1);
    }

    private void GetButtonFunction() => startGameButton.BindButton(OnStartGameButton);

    private void BlackScreen()
    {
        blackScreen.Node.Active = true;
        blackScreen.Alpha = 1;
        blackScreen.FadeTo(0, FadeInSeconds).OnComplete(() => blackScreen.Node.Active = false);
    }
}
