namespace Starbloom.Mail;

/// <summary>Which mails of the current mail version were claimed.</summary>
public sealed class MailMgr : Singleton<MailMgr>, ISaveInterface
{
    private readonly Dictionary<int, bool> mailUnlockedDic = [];

    public bool CanUnlockMailReward(int mailIndex) => !mailUnlockedDic.GetValueOrDefault(mailIndex);

    public void UnlockMailReward(int mailIndex)
    {
        if (CanUnlockMailReward(mailIndex) && MailConf.Ins.allMailDataList.Find(m => m.mailIndex == mailIndex) is { } mail)
        {
            mail.UnlockMailReward();
            mailUnlockedDic[mailIndex] = true;
            SaveManager.Ins.SaveSoon();
        }
    }

    /// <summary>Claims saved under another version of the mails count for nothing, nor do those held from before.</summary>
    public void LoadData(GameData gameData) =>
        mailUnlockedDic.Refill(gameData.versionTxt == MailConf.Ins.versionTxt ? gameData.mailDataDic : []);

    public void SaveData(GameData gameData)
    {
        gameData.versionTxt = MailConf.Ins.versionTxt;
        gameData.mailDataDic.Refill(mailUnlockedDic);
    }
}
