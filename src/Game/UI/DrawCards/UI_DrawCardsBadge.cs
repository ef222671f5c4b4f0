namespace Starbloom.DrawCards;

/// <summary>A quality's letter on a disc of its colour.</summary>
public sealed class UI_DrawCardsBadge : Component
{
    [Bind] private Label letter = null!;

    public void Show(DrawCardsQuality quality)
    {
        letter.Text = quality.ToString();
        Node.Get<Box>()!.Color = DrawCardsMgr.Ins.GetRewardColorByQuality(quality);
    }
}
