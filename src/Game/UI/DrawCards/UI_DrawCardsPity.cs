/*
 * Turns the number of draws since the count was last reset into the next draw's chance, a promise
 * and a bar that grows towards the sure draw.
 */
namespace Starbloom.DrawCards;

/// <summary>Shows how near the pity rule has brought the best quality.</summary>
public sealed class UI_DrawCardsPity : Component
{
    [Bind] private Node fill = null!;
    [Bind] private Label chanceTmp = null!;
    [Bind] private Label promiseTmp = null!;
    private float? fullWidth;

    public void Show(int drawCount)
    {
        DrawCardsOdds odds = DrawCardsMgr.Ins.Odds;
        // Held at 1 or more, so the promise does not speak of zero draws.
        int drawsLeft = Math.Max(odds.SureDraw - drawCount, 1);
        chanceTmp.Text = $"下一抽 {odds.Best} 级 {DrawCardsOdds.Percent(odds.BestChanceAt(drawCount))}";
        promiseTmp.Text = $"<color=#ffe08a>{drawsLeft}</color> 抽之内必出 <color=#ffe08a>{odds.Best} 级</color>";

        // Taken once, before the first resize; a later reading would give the shortened bar.
        fullWidth ??= fill.Size.X;
        // Runs from as wide as high to full width. With SureDraw 80, 20 draws left, width 300 and
        // height 20, it is 300 - 280 × 0.25 = 230.
        float width = float.Lerp(fullWidth.Value, fill.Size.Y, (float)drawsLeft / odds.SureDraw);
        fill.Size = fill.Size with { X = width };
        // Shifts by half the lost width, (230 - 300) / 2 = -35 in that example, so the left end
        // stays put.
        fill.LocalPosition = new Vector2((width - fullWidth.Value) / 2, 0);
    }
}
