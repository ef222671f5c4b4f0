namespace Starbloom.Battle;

/// <summary>A damage number that pops up, rises and fades.</summary>
public sealed class FlyText : Component
{
    private const float scaleTime = 0.3f;
    private const float flyTime = 2;
    private const float StartScale = 0.1f;
    private const float Rise = 1;

    [Bind] private Label myTmp = null!;

    private float defaultFontSize;
    private Action? giveBack;

    public void InitFlyText(Vector2 position, string text, Color color, float sizeFactor)
    {
        myTmp.KillTweens();
        Node.KillTweens();
        myTmp.Text = text;
        myTmp.Color = color;
        myTmp.FontSize = defaultFontSize * sizeFactor;
        Position = position;
        Node.Scale = new Vector2(StartScale);
        Node.ScaleTo(1, scaleTime).Eased(Ease.OutBack);
        // Faded slowly at first, so that a number stays readable over grey zombies for most of its rise.
        myTmp.FadeTo(0, flyTime).Delayed(scaleTime).Eased(Ease.InQuad);
        Node.MoveYTo(position.Y + Rise, flyTime).Delayed(scaleTime).OnComplete(giveBack);
    }

    protected override void Created()
    {
        defaultFontSize = myTmp.FontSize;
        giveBack = () => PoolManager.Ins.PushObj(Node);
    }
}
