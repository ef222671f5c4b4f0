/*
 * Builds the text and rows of the detail panel from the draw configuration and the manager's odds.
 * Each Show refills the same rows, so the panel can be opened for one pool after another.
 */
namespace Starbloom.DrawCards;

/// <summary>Fills the detail panel with the odds, the prizes of one pool and the rules.</summary>
public sealed class UI_DrawCardsDetail : Component
{
    [Bind] private UI_DrawCardsOddsRow firstRow = null!;
    private WindowSlots<UI_DrawCardsOddsRow>? rows;

    public void Show(int poolIndex)
    {
        DrawCardsConf conf = DrawCardsConf.Ins;
        DrawCardsOdds odds = DrawCardsMgr.Ins.Odds;
        rows ??= new(firstRow);
        rows.Show(
            [.. conf.drawCardQualityWeightList.OrderBy(entry => entry.weight)],
            (UI_DrawCardsOddsRow row, DrawCardQualityWeight entry) => row.SetUpRow(entry.quality, poolIndex));

        // The first count past the threshold: if weightUpNum were 50, the text would name 51
        // missed draws and quote BestChanceAt(51).
        int missed = conf.weightUpNum + 1;
        Node.Get<UI_PanelCloseSelf>()!.SetText(
            "每一抽先决定品质，再从该品质的奖品中等概率选出一件。已经拥有的植物和皮肤不会再次抽到。\n"
            + $"保底：连续 {missed} 抽未出 {odds.Best} 级，下一抽的概率升至 {DrawCardsOdds.Percent(odds.BestChanceAt(missed))}，"
            + $"此后每抽再加 {conf.weightUpRate} 个百分点，<color=#ffe08a>第 {odds.SureDraw} 抽必出</color>。\n"
            + $"“历史抽取”由所有卡池共用，抽出 {odds.Best} 级（包括改发星币）后归零。\n"
            + "综合概率是把保底计算在内的长期平均值。");
    }
}
