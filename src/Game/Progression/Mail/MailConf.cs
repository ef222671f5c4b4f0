namespace Starbloom.Mail;

/// <summary>All mails.</summary>
public sealed class MailConf : ConfAsset<MailConf>
{
    public const string ResourceName = "Mail/邮箱配置";

    /// <summary>Changing it makes every mail claimable again.</summary>
    public string versionTxt = "";

    /// <summary>The table that the list is filled from, as a path below the content folder.</summary>
    public string mailDataTSV = "";
    public List<MailData> allMailDataList = [];

    public static MailConf Ins => Load(ResourceName);
}
