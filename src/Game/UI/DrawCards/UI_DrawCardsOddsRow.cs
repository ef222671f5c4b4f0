/*
 * Fills one row with a quality's badge, its chances, the coins paid in place of its prizes and the
 * prizes that the given pool holds. The slot list is made on the first fill and reused after that.
 */
namespace Starbloom.DrawCards;

/// <summary>One quality in the detail panel.</summary>
public sealed class UI_DrawCardsOddsRow : Component
{
    [Bind] private UI_DrawCardsBadge badge = null!;
    [Bind] private Label baseTmp = null!;
    [Bind] private Label overallTmp = null!;
    [Bind] private Label payTmp = null!;
    [Bind] private UI_DrawCardsPrizeSlot firstPrize = null!;
    private WindowSlots<UI_DrawCardsPrizeSlot>? slots;

    public void SetUpRow(DrawCardsQuality quality, int poolIndex)
    {
        DrawCardsOdds odds = DrawCardsMgr.Ins.Odds;
        badge.Show(quality);
        baseTmp.Text = DrawCardsOdds.Percent(odds.BaseChance(quality));
        // Unlike the base chance above, this one counts the pity rule in, as a long-run average.
        overallTmp.Text = DrawCardsOdds.Percent(odds.OverallChance(quality));
        int coins = DrawCardsMgr.CoinsInPlaceOf(quality);
        // Cleared when there are no coins to tell of, so no text from an earlier fill remains.
        payTmp.Text = coins > 0 ? $"集齐后改发 {coins} 星币" : "";
        slots ??= new(firstPrize);
        slots.Show(DrawCardsConf.Ins.PrizesOf(poolIndex, quality), static (slot, prize) => slot.SetUpSlot(prize));
    }
}
