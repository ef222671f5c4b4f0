namespace Starbloom.Mail;

/// <summary>What a mail gives; the names are those of the mail table.</summary>
public enum MailRewardType
{
    None,
    StarCoin,
    SilverContract,
    GoldContract,
}
