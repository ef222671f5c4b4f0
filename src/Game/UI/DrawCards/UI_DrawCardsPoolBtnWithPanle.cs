namespace Starbloom.DrawCards;

/// <summary>The tab of a pool and the banner that it shows.</summary>
public sealed class UI_DrawCardsPoolBtnWithPanle
{
    public Tab mBtn = null!;
    public CanvasGroup mCanvasGroup = null!;

    public void Choose(bool isChosen) => mBtn.Open(isChosen);

    public void ShowPanel(bool isShown, float alpha)
    {
        mCanvasGroup.Node.Active = isShown;
        mCanvasGroup.Alpha = alpha;
    }
}
