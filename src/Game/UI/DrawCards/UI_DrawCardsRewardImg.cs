namespace Starbloom.DrawCards;

/// <summary>One prize of the reveal: a card in a halo of its quality's colour.</summary>
public sealed class UI_DrawCardsRewardImg : Component
{
    [Bind] private Image lightImg = null!;
    [Bind] private Image rewardImg = null!;
    [Bind] private Box frame = null!;
    [Bind] private ParticleEmitter sparks = null!;
    [Bind] private UI_DrawCardsBadge badge = null!;
    [Bind] private Label nameTmp = null!;
    [Bind] private Node newMark = null!;

    public void SetUpPrize(DrawCardsData prize)
    {
        SetUpImg(prize.rewardQuality, prize.rewardSprite);
        nameTmp.Text = prize.rewardName;
        newMark.Active = prize.IsWonOnce;
    }

    public void SetUpImg(DrawCardsQuality quality, Sprite? picture)
    {
        lightImg.Color = sparks.Color = DrawCardsMgr.Ins.GetRewardColorByQuality(quality);
        rewardImg.SetImageSprite(picture);
        badge.Show(quality);
        frame.Color = badge.Color;
    }
}
