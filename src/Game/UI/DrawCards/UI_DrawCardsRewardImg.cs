namespace Starbloom.DrawCards;

/// <summary>One prize of the reveal: a card in a halo of its quality's colour.</summary>
public sealed class UI_DrawCardsRewardImg : Component
{
    // White sparks vanish in a white halo; a white prize's burst shows in the gold of starlight instead.
    private static readonly Color SparksOnWhite = Color.FromHex(0xffc940);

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
        lightImg.Color = DrawCardsMgr.Ins.GetRewardColorByQuality(quality);
        sparks.Color = lightImg.Color == Color.White ? SparksOnWhite : lightImg.Color;
        rewardImg.SetImageSprite(picture);
        badge.Show(quality);
        frame.Color = badge.Color;
    }
}
