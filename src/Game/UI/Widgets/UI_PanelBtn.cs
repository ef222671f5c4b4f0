namespace Starbloom.UI;

/// <summary>A menu button that grows under the pointer and can wear a notice dot.</summary>
public sealed class UI_PanelBtn : Component, IPointerHover
{
    private const float HoverScale = 1.05f;

    [Bind] private Image? redPointImg = null;

    private Button? myBtn => Node.Get<Button>();

    public void BindBtn(Action action) => myBtn.BindButton(action);

    public void ShowRedPoint(bool isShown) => redPointImg?.Node.Active = isShown;

    public void PointerEntered() => Node.Scale = new Vector2(HoverScale);

    public void PointerExited() => Node.Scale = Vector2.One;
}
