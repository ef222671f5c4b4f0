using Starbloom.DrawCards;

namespace Starbloom.Game.Tests;

/// <summary>Draws cards in the open draw window, as a player does.</summary>
internal static class DrawActions
{
    public const string Once = "singleBtn";
    public const string Ten = "tenDrawBtn";
    public const string Confirm = "drawCardsWindow/confirmBtn";
    public const string Take = "reveal/closeBtn";

    /// <summary>Pays, watches the reveal to its end and takes the prizes.</summary>
    public static DrawCardsData[] Draw(this HeadlessHost run, string button)
    {
        run.Press(button);
        run.Press(Confirm);
        return run.TakePrizes();
    }

    /// <summary>Waits for the end of the reveal, which must show exactly what was drawn.</summary>
    public static DrawCardsData[] TakePrizes(this HeadlessHost run)
    {
        Node take = run.Find(Take);
        Assert.True(run.RunUntil(() => take.IsActive, 10));
        run.Run(0.1f);
        DrawCardsData[] prizes = [.. DrawCardsMgr.Ins.drawRewardList];
        Assert.Equal(
            prizes.Select(prize => (prize.rewardSprite, Vector2.One)),
            run.Find("reveal").GetAllInChildren<UI_DrawCardsRewardImg>()
                .Select(card => (card.Node.Find("rewardImg")!.Get<Image>()!.Sprite, card.Node.Scale)));
        run.Press(Take);
        return prizes;
    }
}
