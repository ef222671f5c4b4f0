/*
 * Describes one mail and turns its reward type into the wallet call that pays rewardNum and into
 * the icon for it. It keeps no record of a claim: MailMgr checks that first, then calls
 * UnlockMailReward, and marks the mail claimed afterwards.
 */
namespace Starbloom.Mail;

/// <summary>One mail and its gift.</summary>
public sealed class MailData
{
    public int mailIndex;
    public string mailName = "";
    public Sprite? mailIcon;
    public string mailDesc = "";
    public MailRewardType rewardType;
    public int rewardNum;

    public void UnlockMailReward()
    {
        Action<int>? add = rewardType switch
        {
            MailRewardType.StarCoin => CoinManager.Ins.AddStarCoin,
            MailRewardType.SilverContract => CoinManager.Ins.AddSilverContract,
            MailRewardType.GoldContract => CoinManager.Ins.AddGoldContract,
            _ => null,
        };
        add?.Invoke(rewardNum);
    }

    /// <summary>
    /// A type without a case here, such as None, keeps the icon already set.
    /// </summary>
    public void LoadSprite() => mailIcon = rewardType switch
    {
        MailRewardType.StarCoin => SpriteConf.Instance.starCoinSprite,
        MailRewardType.SilverContract => SpriteConf.Instance.silverContractSprite,
        MailRewardType.GoldContract => SpriteConf.Instance.goldContractSprite,
        _ => mailIcon,
    };
}
