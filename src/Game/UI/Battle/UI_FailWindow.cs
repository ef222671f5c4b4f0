/*
 * Opens with the fail sound and leaves by loading a scene: the main menu, or the active scene
 * again for another try.
 */
namespace Starbloom.UI;

/// <summary>Offers another try or the main menu after a lost battle.</summary>
public sealed class UI_FailWindow : Component
{
    [Bind] private Button backMainMenuBtn = null!;
    [Bind] private Button tryAgaginBtn = null!;

    public void OpenWindw()
    {
        Node.Active = true;
        AudioManager.Ins.PlayFailSfx();
    }

    public void CloseWindow() => Node.Active = false;

    protected override void Started()
    {
        backMainMenuBtn.BindButton(() => Leave(SceneNames.MainMenu));
        // The scene's name is read at the click, not when the button is bound.
        tryAgaginBtn.BindButton(() => Leave(Scenes.ActiveName));
    }

    private static void Leave(string scene)
    {
        AudioManager.Ins.PlayLightClickSfx();
        LoadSceneManager.Ins.LoadScene(scene);
    }
}
