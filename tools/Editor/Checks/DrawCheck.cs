/*
 * Run takes the number of pools from the draw window's tab list and the qualities from the weight
 * table, then tests each pairing of the two for prizes. After that it checks the prizes one by
 * one, and finally the pity rule for the quality of the lowest weight. IsReal decides whether a
 * prize's text value names something that exists.
 */
using Starbloom.Battle;
using Starbloom.DrawCards;
using Starbloom.Plants;
using Starbloom.Skin;

namespace Starbloom.Editor;

/// <summary>Every pool has a tab and can pay every quality for ever, and every prize is something real.</summary>
internal sealed class DrawCheck : IContentCheck
{
    public void Run(ContentStore content, Problems problems)
    {
        DrawCardsConf conf = DrawCardsConf.Ins;
        Node window = content.GetTemplate("ui/draw/drawCardsWindow").Prototype;
        int pools = window.Get<UI_DrawCardsWindow>()!.poolBtnWithPanleList.Count;
        List<DrawCardsQuality> qualities = conf.drawCardQualityWeightList.ConvertAll(entry => entry.quality);
        foreach (DrawCardsQuality quality in qualities)
        {
            // A missing pay record and a record without a picture both count as paying no coins.
            bool paysCoins = conf.PayRecordOf(quality)?.rewardSprite != null;
            for (int pool = 0; pool < pools; pool++)
            {
                List<DrawCardsData> prizes = conf.PrizesOf(pool, quality);
                problems.AddUnless(prizes.Count > 0, $"pool {pool}: has no prize of quality {quality}");
                // Prizes won once run out, so a quality without coins needs at least one prize
                // that can be won again.
                problems.AddUnless(
                    paysCoins || prizes.Exists(prize => !prize.IsWonOnce),
                    $"pool {pool}: quality {quality} has nothing to pay once its plants and skins are owned");
            }
        }

        foreach (DrawCardsData prize in conf.allDrawCardsDataList)
        {
            string name = $"prize {prize.rewardIndex}";
            problems.AddUnless(prize.poolIndex >= 0 && prize.poolIndex < pools, $"{name}: pool {prize.poolIndex} has no tab");
            problems.AddUnless(qualities.Contains(prize.rewardQuality), $"{name}: {prize.rewardQuality} is never rolled");
            if (!IsReal(prize))
            {
                // An unreal prize is reported and skipped, so LoadSprite is not asked for the
                // picture of something that does not exist.
                problems.Add($"{name}: \"{prize.rewardValue}\" is no {prize.rewardType} prize");
                continue;
            }

            prize.LoadSprite();
            problems.AddUnless(prize.rewardSprite != null && prize.rewardName != "", $"{name}: needs a name and a picture");
        }

        DrawCardsQuality best = conf.drawCardQualityWeightList.MinBy(entry => entry.weight)!.quality;
        problems.AddUnless(
            new DrawCardsOdds(conf, best).SureDraw < DrawCardsOdds.LongestWait,
            "the pity rule never makes the best quality certain, as the draw window promises");
    }

    /// <summary>
    /// The text is read by type: a plant must parse and have a record, and a skin is an index, so
    /// with 5 skins "4" passes while "5" and "-1" fail. Coins must be a whole number above zero,
    /// and other types pass unchecked.
    /// </summary>
    private static bool IsReal(DrawCardsData prize) => prize.rewardType switch
    {
        DrawCardsRewardType.Plant =>
            Enum.TryParse(prize.rewardValue, out PlantType kind) && PlantManager.GetPlantItemByType(kind) != null,
        DrawCardsRewardType.Skin =>
            uint.TryParse(prize.rewardValue, out uint skin) && skin < SkinConf.Instance.allSkinDataList.Count,
        DrawCardsRewardType.StarCoin => int.TryParse(prize.rewardValue, out int coins) && coins > 0,
        _ => true,
    };
}
