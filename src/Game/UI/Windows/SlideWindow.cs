namespace Starbloom.UI;

/// <summary>A window whose first child drops in from above and leaves the same way.</summary>
public abstract class SlideWindow : MenuWindow
{
    private const float AwayY = 1000;
    private const float SlideSeconds = 0.5f;

    private Node bgTrans => Node.Children[0];

    protected override void Show()
    {
        base.Show();
        bgTrans.KillTweens();
        bgTrans.LocalPosition = new Vector2(0, AwayY);
        bgTrans.MoveLocalYTo(0, SlideSeconds).Eased(Ease.OutBack);
    }

    protected override void Hide()
    {
        bgTrans.KillTweens();
        bgTrans.MoveLocalYTo(AwayY, SlideSeconds).Eased(Ease.InBack).OnComplete(base.Hide);
    }
}
