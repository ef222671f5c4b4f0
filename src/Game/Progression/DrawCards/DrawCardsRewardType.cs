namespace Starbloom.DrawCards;

/// <summary>What a prize is, and so how its value is read.</summary>
public enum DrawCardsRewardType
{
    Skin,
    Plant,
    GoldContract,
    SilverContract,
    StarCoin,
}
