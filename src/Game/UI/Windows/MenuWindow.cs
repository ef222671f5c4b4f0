/*
 * Gives the windows one way in and out: the public methods play the click, then call Show or Hide,
 * which derived styles override to animate around the base versions.
 */
namespace Starbloom.UI;

/// <summary>A window that simply appears and disappears; the base of the other open styles.</summary>
public abstract class MenuWindow : Component, IUIWindow
{
    [Bind] protected Button closeBtn { get; private set; } = null!;

    public void OpenWindow()
    {
        AudioManager.Ins.PlayLightClickSfx();
        Show();
    }

    public void CloseWindow()
    {
        AudioManager.Ins.PlayLightClickSfx();
        Hide();
    }

    protected override void Created() => closeBtn.BindButton(CloseWindow);

    protected virtual void Show()
    {
        // Done while the window is still inactive on a normal opening, so an old popup doesn't
        // flash up.
        foreach (IPopup popup in Node.GetAllInChildren<IPopup>())
        {
            popup.Node.Active = false;
        }

        Node.Active = true;
    }

    protected virtual void Hide() => Node.Active = false;
}
