using Starbloom.DrawCards;
using Starbloom.Editor;
using Starbloom.Mail;
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

/// <summary>
/// The test assembly run as a program: a player on a data folder makes one change through the pointer, then goes into
/// the next battle and plays on until killed. It tells what it loaded, and what it holds once the game has written the
/// change, if it writes it at all.
/// </summary>
public static class ChangingPlayer
{
    public const string Verb = "change";
    public const string WinStage = "stage", ClaimMail = "mail", DrawCard = "draw", ChangeSettings = "settings";
    public const string Look = "look";

    public static int Run(string folder, string change)
    {
        using var run = new Playthrough(GameContent.Open(), seed: 10, PlayStyle.Skilled, folder);
        Console.WriteLine($"loaded {Belongings()}");
        if (change == Look)
        {
            return 0;
        }

        Make(run, change);
        SaveSystem.AwaitWrites(SaveManager.saveDataName);
        Console.WriteLine($"changed {Belongings()}");
        run.Press("adventureBtn");
        run.Click(run.Find("stageWindow").GetAllInChildren<UI_StageSlot>()[0]);
        while (true)
        {
            run.Frame();
        }
    }

    /// <summary>What the player would miss: progress, wallet, mail, draws and settings.</summary>
    public static string Belongings()
    {
        GameData record = SaveManager.Ins.GameData;
        int unclaimed = MailConf.Ins.allMailDataList.Count(mail => MailMgr.Ins.CanUnlockMailReward(mail.mailIndex));
        return string.Join(
            ' ',
            $"progress={StageMgr.Ins.adventureProgress}",
            $"coins={CoinManager.Ins.StarCoin}",
            $"unclaimed={unclaimed}",
            $"draws={DrawCardsMgr.Ins.DrawCount}",
            $"music={AudioManager.Ins.bgmVolume:0.##}",
            $"numbers={record.isFlyTxt}",
            $"difficulty={record.difficultyGrade}");
    }

    private static void Make(Playthrough run, string change)
    {
        switch (change)
        {
            case WinStage:
                Assert.Equal(Outcome.Won, run.Play(StageConf.Ins.adventureStageDataList[0]).Outcome);
                break;
            case ClaimMail:
                run.Press("mailBtn", "mailWindow/firstSlot", "mailWindow/claimBtn", "mailWindow/finishPanel/mBtn");
                run.Press("mailWindow/closeBtn");
                break;
            case DrawCard:
                run.Press("gashaponBtn");
                run.Draw(DrawActions.Once);
                run.Press("drawCardsWindow/closeBtn");
                break;
            case ChangeSettings:
                run.Press("settingBtn", "flyTextToggle");
                run.Slide("bgmVolumeSlider", 0.1f);
                run.Press("settingWindow/closeBtn", "difficultyBtn");
                run.Slide("adjustSlider", 0.75f);
                run.Press("difficultyWindow/closeBtn");
                break;
            default:
                throw new ArgumentException($"No such change: {change}");
        }
    }
}
