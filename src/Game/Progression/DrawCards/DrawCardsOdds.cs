using System.Globalization;

namespace Starbloom.DrawCards;

/// <summary>The chances, from 0 to 1, that follow from the weights and the pity rule: what the player is told.</summary>
public sealed class DrawCardsOdds
{
    /// <summary>Ends the sums for a pity rule that never becomes certain.</summary>
    public const int LongestWait = 1000;

    private readonly DrawCardsConf conf;
    private readonly float overallBest;

    public DrawCardsOdds(DrawCardsConf conf, DrawCardsQuality best)
    {
        this.conf = conf;
        Best = best;
        float meanWait = 0;
        for (float stillWaiting = 1; stillWaiting > 0 && SureDraw < LongestWait; SureDraw++)
        {
            meanWait += stillWaiting;
            stillWaiting *= 1 - BestChanceAt(SureDraw);
        }

        overallBest = 1 / meanWait;
    }

    public DrawCardsQuality Best { get; }

    /// <summary>The draw by which the best quality has come for certain, counted from 1.</summary>
    public int SureDraw { get; }

    public static string Percent(float chance) => (chance * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%";

    public float BaseChance(DrawCardsQuality quality) =>
        conf.drawCardQualityWeightList.Sum(entry => entry.quality == quality ? entry.weight : 0)
        / conf.drawCardQualityWeightList.Sum(entry => entry.weight);

    /// <summary>The chance of the best quality after that many draws without it.</summary>
    public float BestChanceAt(int drawCount) => drawCount > conf.weightUpNum
        ? Math.Min((conf.defaultGoldRate + (conf.weightUpRate * (drawCount - conf.weightUpNum))) / 100, 1)
        : BaseChance(Best);

    /// <summary>The quality's share of many draws, pity included.</summary>
    public float OverallChance(DrawCardsQuality quality) =>
        quality == Best ? overallBest : (1 - overallBest) * BaseChance(quality) / (1 - BaseChance(Best));
}
