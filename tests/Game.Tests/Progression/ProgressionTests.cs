/*
 * Checks stage rewards, stage order, the bag and the card draw through the shared managers,
 * without a battle. xUnit builds a new instance of the class for each test case, so every case
 * gets its own MenuRun and disposes of it at the end. The assertions use absolute values, such as
 * an empty bag or exactly 1000 coins, so they rely on managers that carry nothing over from an
 * earlier case.
 */
using Starbloom.DrawCards;
using Starbloom.Inventory;
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

public sealed class ProgressionTests : IDisposable
{
    private readonly MenuRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AFirstClearGivesTheStageRewardAndAReplayABagItem()
    {
        var stage = new StageData { stageIndex = 1001, stageRewardType = "Plant", stageRewardVal = "水瓶葵" };
        stage.UnlockStageReward(out object? first);
        Assert.Same(PlantConf.Instance.sunflower, first);
        Assert.True(ContractManager.Ins.IsPlantUnlock(PlantType.水瓶葵));
        Assert.Empty(InventoryMgr.Ins.mItemSaveDataList);

        stage.UnlockStageReward(out object? again);
        Assert.Equal((1, 2), (Assert.IsType<ItemData>(again).itemIndex, StageMgr.Ins.adventureProgress));
    }

    [Theory]
    [InlineData(2003, 7)]
    [InlineData(2007, 8)]
    public void ASideStageAlwaysGivesItsItemAndNeverLowersProgress(int stageIndex, int progressAfter)
    {
        // Starting from 7, stage 2003 must leave progress alone while stage 2007 lifts it to 8.
        StageMgr.Ins.challengeProgress = 7;
        new StageData { stageIndex = stageIndex }.UnlockStageReward(out _);

        Assert.Equal(progressAfter, StageMgr.Ins.challengeProgress);
        Assert.Equal(2, Assert.Single(InventoryMgr.Ins.mItemSaveDataList).itemIndex);
    }

    [Fact]
    public void EveryStageButTheLastLeadsToTheNext()
    {
        List<StageData> stages = StageConf.Ins.adventureStageDataList;

        // For stages A, B, C the expected row is B, C, null; the last stage has to return false.
        Assert.Equal([.. stages[1..], null], stages.Select(stage =>
        {
            GameManager.Ins.curStageData = stage;
            return StageMgr.Ins.TryEnterNextStage(out StageData? next) ? next : null;
        }));
    }

    [Fact]
    public void TheBagRefusesToGiveMoreThanItHoldsAndDropsEmptyStacks()
    {
        InventoryMgr bag = InventoryMgr.Ins;
        bag.TryAddInventory(1, 2);

        // The tuple is evaluated from left to right, so the refused -3 must leave both items in
        // place for -2 to succeed.
        Assert.Equal((false, true), (bag.TryAddInventory(1, -3), bag.TryAddInventory(1, -2)));
        Assert.Empty(bag.mItemSaveDataList);
    }

    [Fact]
    public void ADrawIsRefusedBeforePayingWhenCoinsOrPrizesAreLacking()
    {
        DrawCardsMgr.Ins.InitMgr();
        CoinManager.Ins.StarCoin = 989;

        Assert.False(DrawCardsMgr.Ins.TryDraw(10, poolIndex: 0, cost: 990));
        // The 989 coins would cover this cost, so the refusal has to come from the pool index.
        Assert.False(DrawCardsMgr.Ins.TryDraw(1, poolIndex: 99, cost: 100));
        Assert.Equal(989, CoinManager.Ins.StarCoin);
    }

    [Fact]
    public void ThePityRuleForcesTheBestQualityWhichPaysCoinsOnceItsPrizeIsOwned()
    {
        DrawCardsMgr lottery = DrawCardsMgr.Ins;
        lottery.InitMgr();
        var prize = new DrawCardsData
        {
            rewardQuality = DrawCardsQuality.S,
            rewardType = DrawCardsRewardType.Plant,
            rewardValue = "水瓶葵",
        };
        lottery.drawCardsConfig.allDrawCardsDataList = [prize];
        foreach (DrawCardsData expected in new[] { prize, lottery.drawCardsConfig.goldStarCoinPay })
        {
            // A draw resets the counter to 0, so it is wound up again for the second pass, in
            // which the prize is already owned.
            lottery.DrawCount = 1000;
            lottery.Draw(1, poolIndex: 0);
            Assert.Equal((expected, true, 0), (Assert.Single(lottery.drawRewardList), lottery.isGold, lottery.DrawCount));
        }

        Assert.Equal(1000, CoinManager.Ins.StarCoin);
        Assert.Null(lottery.GetRewardByQuality(DrawCardsQuality.D));
    }
}
