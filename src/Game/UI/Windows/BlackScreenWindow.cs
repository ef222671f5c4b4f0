namespace Starbloom.UI;

/// <summary>A window that appears under cover of the menu's black screen and fades out through its canvas group.</summary>
public abstract class BlackScreenWindow : MenuWindow
{
    private const float BlackSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    protected override void Show() => MainMenuSceneController.Instance.BlackScreen(Reveal, BlackSeconds);

    protected override void Hide() => Opaque().FadeTo(0, FadeSeconds).OnComplete(base.Hide);

    private void Reveal()
    {
        Opaque();
        base.Show();
    }

    private CanvasGroup Opaque()
    {
        CanvasGroup group = Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>();
        group.KillTweens();
        group.Alpha = 1;
        return group;
    }
}
