namespace Starbloom.DrawCards;

/// <summary>The odds and the prizes of card drawing.</summary>
public sealed class DrawCardsConf : ConfAsset<DrawCardsConf>
{
    /// <summary>The draw count above which the pity rule applies.</summary>
    public int weightUpNum;
    public List<DrawCardQualityWeight> drawCardQualityWeightList = [];

    /// <summary>The percentage points that each further draw adds to <see cref="defaultGoldRate"/>.</summary>
    public float weightUpRate;
    public float defaultGoldRate;
    public List<DrawCardsData> allDrawCardsDataList = [];

    // What is shown when a quality has no prize left and pays star coins instead.
    public DrawCardsData goldStarCoinPay = null!;
    public DrawCardsData purpleStarCoinPay = null!;
    public DrawCardsData blueStarCoinPay = null!;

    public static DrawCardsConf Ins => Load("DrawCards/DrawCardsConf", "加载抽卡配置出错！");

    public List<DrawCardsData> PrizesOf(int poolIndex, DrawCardsQuality quality) =>
        allDrawCardsDataList.FindAll(prize => prize.poolIndex == poolIndex && prize.rewardQuality == quality);

    public DrawCardsData? PayRecordOf(DrawCardsQuality quality) => quality switch
    {
        DrawCardsQuality.B => blueStarCoinPay,
        DrawCardsQuality.A => purpleStarCoinPay,
        DrawCardsQuality.S => goldStarCoinPay,
        _ => null,
    };
}
