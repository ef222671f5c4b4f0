namespace Starbloom.UI;

/// <summary>A question with a confirm and a cancel button. Whoever sets it up also shows it.</summary>
public sealed class UI_ConfirmPanel : Component, IPopup
{
    [Bind] private Label confirmTmp = null!;
    [Bind] private Button confirmBtn = null!;
    [Bind] private Button cancelBtn = null!;

    /// <summary>Replaces the question and what confirming does.</summary>
    public void SetupConfirmPanel(string question, Action? action)
    {
        confirmTmp.Text = question;
        confirmBtn.RemoveAllListeners();
        confirmBtn.BindButton(action);
        confirmBtn.BindButton(Dismiss);
    }

    protected override void Started() => cancelBtn.BindButton(Dismiss);

    private void Dismiss()
    {
        AudioManager.Ins.PlayLightClickSfx();
        Node.Active = false;
    }
}
