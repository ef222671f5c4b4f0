namespace Starbloom.DrawCards;

/// <summary>A prize in the detail panel, ticked once it is owned.</summary>
public sealed class UI_DrawCardsPrizeSlot : Component
{
    private const float OwnedAlpha = 0.5f;

    [Bind] private Image prizeImg = null!;
    [Bind] private Label nameTmp = null!;
    [Bind] private Node ownedMark = null!;

    public void SetUpSlot(DrawCardsData prize)
    {
        prizeImg.Sprite = prize.rewardSprite;
        nameTmp.Text = prize.rewardName;
        ownedMark.Active = prize.IsRewardUnlock();
        prizeImg.Alpha = ownedMark.Active ? OwnedAlpha : 1;
    }
}
