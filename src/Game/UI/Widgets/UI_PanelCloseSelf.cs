namespace Starbloom.UI;

/// <summary>A message that its one button closes.</summary>
public sealed class UI_PanelCloseSelf : Component
{
    [Bind] private Label mTmp = null!;
    [Bind] private Button mBtn = null!;

    public void SetText(string text) => mTmp.Text = text;

    protected override void Created() => mBtn.BindButton(() =>
    {
        AudioManager.Ins.PlayLightClickSfx();
        Node.Active = false;
    });
}
