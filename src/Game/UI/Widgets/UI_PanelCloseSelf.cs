namespace Starbloom.UI;

/// <summary>A message that its one button closes.</summary>
public sealed class UI_PanelCloseSelf : Component, IPopup
{
    [Bind] private Label mTmp = null!;
    [Bind] private Button mBtn = null!;

    public void SetText(string text) => mTmp.Text = text;

    protected override void Created() => mBtn.BindLightClick(() => Node.Active = false);
}
