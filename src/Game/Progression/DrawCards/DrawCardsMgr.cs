/*
 * Turns a draw into a quality and then into a prize. InitMgr must run first, as it loads the odds
 * and works out the rarest and the commonest quality. TryDraw checks the coins and the pool, pays,
 * and calls Draw, which for each roll asks RandomQuality for a quality and GetRewardByQuality for
 * the grant. These share poolRewardList, which SelectPool fills, and drawCount, which feeds the
 * pity rule and is kept in the save.
 */
namespace Starbloom.DrawCards;

/// <summary>The lottery: rolls qualities by weight, with a pity rule for the rarest, and grants the prizes at once.</summary>
public sealed class DrawCardsMgr : Singleton<DrawCardsMgr>, ISaveInterface
{
    private const int BluePay = 100;
    private const int PurplePay = 500;
    private const int GoldPay = 1000;

    private bool mIsInited;
    private DrawCardsQuality bestQuality = DrawCardsQuality.SSR;
    private DrawCardsQuality basicQuality;
    private float totalWeightExceptGold;
    private float totalWeight;
    private List<DrawCardsData> poolRewardList = [];
    private int drawCount;

    /// <summary>The prizes of the last draw, in order.</summary>
    public List<DrawCardsData> drawRewardList { get; } = [];

    public DrawCardsConf drawCardsConfig { get; private set; } = null!;

    public DrawCardsOdds Odds { get; private set; } = null!;

    /// <summary>The last draw rolled the best quality at least once.</summary>
    public bool isGold { get; private set; }

    /// <summary>Draws since the last roll of the best quality.</summary>
    public int DrawCount
    {
        get => drawCount;
        set => EventMgr.Broadcast(new OnDrawCountChange(drawCount = value));
    }

    /// <summary>What a roll of the quality pays when no prize is left for it.</summary>
    public static int CoinsInPlaceOf(DrawCardsQuality quality) => quality switch
    {
        DrawCardsQuality.B => BluePay,
        DrawCardsQuality.A => PurplePay,
        DrawCardsQuality.S => GoldPay,
        _ => 0,
    };

    public override void InitMgr()
    {
        if (mIsInited)
        {
            return;
        }

        mIsInited = true;
        drawCardsConfig = DrawCardsConf.Ins;
        List<DrawCardQualityWeight> weights = drawCardsConfig.drawCardQualityWeightList;
        // The best quality is the one with the least weight, not the highest in the enum; the
        // first in the list wins a tie.
        DrawCardQualityWeight rarest = weights.MinBy(entry => entry.weight)!;
        bestQuality = rarest.quality;
        basicQuality = weights.MaxBy(entry => entry.weight)!.quality;
        totalWeight = weights.Sum(entry => entry.weight);
        totalWeightExceptGold = totalWeight - rarest.weight;
        Odds = new DrawCardsOdds(drawCardsConfig, bestQuality);
        drawCardsConfig.allDrawCardsDataList.ForEach(prize => prize.LoadSprite());
    }

    /// <summary>Pays and draws; with too few coins or a pool without prizes it changes nothing.</summary>
    public bool TryDraw(int count, int poolIndex, int cost)
    {
        // Both checks come before any payment; their order also spares the pool search when the
        // coins fall short.
        if (CoinManager.Ins.StarCoin < cost || !SelectPool(poolIndex))
        {
            return false;
        }

        CoinManager.Ins.AddStarCoin(-cost);
        Draw(count, poolIndex);
        SaveManager.Ins.SaveSoon();
        return true;
    }

    public void Draw(int count, int poolIndex)
    {
        drawRewardList.Clear();
        isGold = false;
        if (!SelectPool(poolIndex))
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            DrawCardsQuality quality = RandomQuality();
            if (GetRewardByQuality(quality) is { } prize)
            {
                drawRewardList.Add(prize);
            }

            isGold |= quality == bestQuality;
            // Counted after each roll, so one draw of ten can enter or leave the pity rule midway;
            // the count stops at the largest int.
            DrawCount = quality == bestQuality ? 0 : int.CreateSaturating(drawCount + 1L);
        }
    }

    public DrawCardsQuality RandomQuality()
    {
        int overdue = drawCount - drawCardsConfig.weightUpNum;
        bool isPity = overdue > 0;
        // For example, with weightUpNum 60, defaultGoldRate 2, weightUpRate 5 and 63 draws
        // counted, overdue is 3 and the roll must fall below 2 + 5 * 3 = 17.
        if (isPity && Rng.Rules.Range(0, 100) < drawCardsConfig.defaultGoldRate + (drawCardsConfig.weightUpRate * overdue))
        {
            return bestQuality;
        }

        // Once the pity roll has failed, the best quality is left out of both the total and the
        // loop, so it gets no second chance in the same roll.
        float roll = Rng.Rules.Range(0, isPity ? totalWeightExceptGold : totalWeight);
        float sum = 0;
        foreach (DrawCardQualityWeight entry in drawCardsConfig.drawCardQualityWeightList)
        {
            if (isPity && entry.quality == bestQuality)
            {
                continue;
            }

            sum += entry.weight;
            // With weights 70, 25 and 5, a roll of 80 passes 70 and stops at 95, the second entry.
            if (sum >= roll)
            {
                return entry.quality;
            }
        }

        // Reached if rounding leaves the sum just short of the roll; the commonest quality is the
        // fallback.
        return basicQuality;
    }

    /// <summary>Grants a prize that the player lacks, or star coins in its place. Null if nothing was granted.</summary>
    public DrawCardsData? GetRewardByQuality(DrawCardsQuality quality)
    {
        // Ownership is checked anew for each roll, so a skin or plant won earlier in the same draw
        // is not offered again.
        List<DrawCardsData> candidates =
            poolRewardList.FindAll(prize => prize.rewardQuality == quality && !prize.IsRewardUnlock());
        if (candidates.Count > 0)
        {
            DrawCardsData won = candidates.RandomPick();
            won.UnlockReward();
            return won;
        }

        int coins = CoinsInPlaceOf(quality);
        if (coins == 0)
        {
            Log.Error("抽到了未在配置中的品质奖品！");
            return null;
        }

        CoinManager.Ins.AddStarCoin(coins);
        // This record is only for display: the coins were paid just above, and UnlockReward is not
        // called on it.
        return drawCardsConfig.PayRecordOf(quality);
    }

    public Color GetRewardColorByQuality(DrawCardsQuality quality)
    {
        Color? color = quality switch
        {
            DrawCardsQuality.D => Color.White,
            DrawCardsQuality.C => new Color(0.5f, 1, 0.3f),
            DrawCardsQuality.B => new Color(0.3f, 0.8f, 1),
            DrawCardsQuality.A => new Color(0.7f, 0.3f, 1),
            DrawCardsQuality.S => new Color(1, 1, 0),
            _ => null,
        };
        if (color == null)
        {
            Log.Warning($"未找到{quality}品质的颜色！");
        }

        return color ?? Color.White;
    }

    public void LoadData(GameData gameData) => DrawCount = gameData.drawCount;

    public void SaveData(GameData gameData) => gameData.drawCount = drawCount;

    private bool SelectPool(int poolIndex)
    {
        // Replaces the previous pool even when nothing is found, which leaves the list empty.
        poolRewardList = drawCardsConfig.allDrawCardsDataList.FindAll(prize => prize.poolIndex == poolIndex);
        if (poolRewardList.Count == 0)
        {
            Log.Error($"不存在卡池编号为{poolIndex}的奖品！");
        }

        return poolRewardList.Count > 0;
    }
}
