/*
 * Describes a prize whose rewardValue is text read according to rewardType. DrawCardsMgr uses it
 * in three steps: LoadSprite fills in the picture at start-up, IsRewardUnlock keeps owned prizes
 * out of a roll, and UnlockReward hands the prize to the manager that keeps that kind of thing. A
 * new reward type needs a branch in these switches; without one it never counts as owned and
 * grants nothing.
 */
using Starbloom.Skin;

namespace Starbloom.DrawCards;

/// <summary>One prize of a pool.</summary>
public sealed class DrawCardsData
{
    public int rewardIndex;
    public string rewardName = "";
    public DrawCardsQuality rewardQuality;
    public int poolIndex;
    public DrawCardsRewardType rewardType;

    /// <summary>A skin's number, a plant kind's name or a number of star coins.</summary>
    public string rewardValue = "";
    public Sprite? rewardSprite;

    public bool IsWonOnce => rewardType is DrawCardsRewardType.Skin or DrawCardsRewardType.Plant;

    /// <summary>
    /// Throws if the text is not a whole number, so it is called only for skins and star coins.
    /// </summary>
    public int GetIntValue() => int.Parse(rewardValue);

    public T GetEnumValue<T>()
        where T : struct, Enum => rewardValue.GetEnumByStr<T>();

    /// <summary>
    /// Contracts and star coins never count as owned, so they stay in the pool however often they
    /// are won.
    /// </summary>
    public bool IsRewardUnlock() => rewardType switch
    {
        DrawCardsRewardType.Skin => SkinManager.Ins.IsSkinUnlock(GetIntValue()),
        DrawCardsRewardType.Plant => ContractManager.Ins.IsPlantUnlock(GetEnumValue<PlantType>()),
        _ => false,
    };

    public void UnlockReward()
    {
        switch (rewardType)
        {
            case DrawCardsRewardType.Skin:
                SkinManager.Ins.AddNewSkin(GetIntValue());
                break;
            case DrawCardsRewardType.Plant:
                ContractManager.Ins.UnlockPlantByType(GetEnumValue<PlantType>());
                break;
            case DrawCardsRewardType.GoldContract:
                // One token for each win; rewardValue is not read.
                CoinManager.Ins.AddGoldContract(1);
                break;
            case DrawCardsRewardType.SilverContract:
                CoinManager.Ins.AddSilverContract(1);
                break;
            case DrawCardsRewardType.StarCoin:
                CoinManager.Ins.AddStarCoin(GetIntValue());
                break;
        }
    }

    /// <summary>Takes the picture of what is won; a star-coin prize keeps the one set in the asset.</summary>
    public void LoadSprite() => rewardSprite = rewardType switch
    {
        DrawCardsRewardType.Skin => SkinConf.Instance.GetSkinSpriteByIndex(GetIntValue()),
        DrawCardsRewardType.Plant => PlantManager.GetPlantItemByType(GetEnumValue<PlantType>())?.icon,
        DrawCardsRewardType.GoldContract => SpriteConf.Instance.goldContractSprite,
        DrawCardsRewardType.SilverContract => SpriteConf.Instance.silverContractSprite,
        _ => rewardSprite,
    };
}
