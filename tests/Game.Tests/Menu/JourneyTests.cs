/*
 * Plays one long playthrough by pointer and checks that what the player earns and sets shows up in
 * battle and outlives a restart. The steps depend on each other: mail pays for the draws, the
 * draws give the skin, and won stages open the task and fill the bag. WatchFirstStage samples the
 * same stage before and after the changes, so two Sights records can be compared whole. Belongings
 * turns the managers' state into text, taken once before quitting and once after a second app
 * starts on the same data folder.
 */
using Starbloom.DrawCards;
using Starbloom.Editor;
using Starbloom.Inventory;
using Starbloom.Mail;
using Starbloom.Skin;
using Starbloom.Stage;
using Starbloom.Task;

namespace Starbloom.Game.Tests;

/// <summary>A new player goes through all of the progression with the pointer, and is handed nothing.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// The index that the skin manager, and the save, know the skin by; in battle it shows as a
    /// PeaShooter_ThroughGalaxy.
    /// </summary>
    private const int GalaxySkin = 0;

    /// <summary>With this seed the mail's coins pay for a roll under the pity rule and for the skin; about one seed in six does.</summary>
    private readonly Playthrough run = new(GameContent.Open(), seed: 10, PlayStyle.Skilled);

    private static TaskPlantData FirstTask => TaskConf.Ins.allTaskItemList[0];

    [Fact]
    public void EverythingEarnedAndSetShowsInBattleAndSurvivesARestart()
    {
        ClaimAllMail();
        DrawUntilPityAndSkin();
        Sights before = WatchFirstStage();
        Assert.Equal(new Sights(Skin: false, Grade: 1, Shield: 0, Numbers: true, Bars: false, Music: 1, Effects: 1), before);
        // The first stage is skipped because WatchFirstStage has just won it. TakeWhile is lazy
        // and asks again before each stage, so play stops as soon as the first task can be
        // claimed.
        foreach (StageData stage in StageConf.Ins.AllStages.Skip(1).TakeWhile(_ => !FirstTask.CanUnlockRewaed()))
        {
            Assert.Equal(Outcome.Won, run.Play(stage).Outcome);
        }

        run.Press("taskBtn", "taskWindow/firstSlot", "taskWindow/claimBtn", "taskWindow/finishPanel/mBtn", "taskWindow/closeBtn");
        // The first slot holds the skin that DrawUntilPityAndSkin unlocked, so this must come
        // after the draws.
        run.Press("skinBtn", "skinWindow/firstSlot", "dressBtn", "skinWindow/closeBtn");
        run.Press("contractBtn", "contractWindow/firstSlot", "contractWindow/terms/contractBtn", "contractWindow/confirmBtn");
        run.Press("contractWindow/finishPanel/mBtn", "contractWindow/closeBtn");
        ChangeEverySetting();
        // ChangeEverySetting puts the difficulty slider at 0.25, which gives zombies a shield of a
        // quarter of their full health. The division drops any remainder: a maxHP of 270 would
        // give 67.
        int quarterHealth = EnemyManager.GetEnemyItemByType(EnemyType.普通僵尸)!.maxHP / 4;
        Sights after = WatchFirstStage();
        // Each value differs from the first sighting: the skin is worn, one contract raised the
        // grade from 1 to 2, both display toggles flipped, and the sliders moved both volumes down
        // from 1 decibel.
        Assert.Equal(new Sights(Skin: true, Grade: 2, quarterHealth, Numbers: false, Bars: true, Music: -25, Effects: -8), after);
        // The sights are dropped here. This win is for the bag, since UseOneOfTwoBagItems expects
        // one stack that still holds an item after one use.
        WatchFirstStage();
        UseOneOfTwoBagItems();
        // Taken before quitting, because the managers are reached through static members, which
        // answer for the restarted app later on.
        string earned = Belongings();
        run.App.Quit();

        using var restarted = new MenuRun(dataFolder: run.DataFolder);
        Assert.Equal(earned, Belongings());
        Assert.True(restarted.FullScreen && FirstTask.IsRewardUnlock());
        Assert.Empty(run.Errors.Concat(restarted.Errors));
    }

    public void Dispose() => run.Dispose();

    private static (int Coins, int Silver, int Gold) Wallet() =>
        (CoinManager.Ins.StarCoin, CoinManager.Ins.SilverContract, CoinManager.Ins.GoldContract);

    /// <summary>What the managers hold, so that whatever one of them fails to save or load shows.</summary>
    private static string Belongings() => string.Join(
        '\n',
        Wallet(),
        (DrawCardsMgr.Ins.DrawCount, StageMgr.Ins.adventureProgress, SkinManager.Ins.StateOf(GalaxySkin)),
        (AudioManager.Ins.bgmVolume, AudioManager.Ins.sfxVolume),
        (SaveManager.Ins.GameData.isFlyTxt, SaveManager.Ins.GameData.isShowHealth, SaveManager.Ins.GameData.difficultyGrade),
        string.Concat(InventoryMgr.Ins.mItemSaveDataList.Select(stack => (stack.itemIndex, stack.itemStack))),
        MailConf.Ins.allMailDataList.Count(mail => MailMgr.Ins.CanUnlockMailReward(mail.mailIndex)),
        string.Concat(PlantConf.Instance.allPlantItemList.Select(item => item.plantType).Where(ContractManager.Ins.IsPlantUnlock)
            .Select(kind => (kind, ContractManager.Ins.GetContractGradeByPlantType(kind)))));

    private void ClaimAllMail()
    {
        List<MailData> mails = MailConf.Ins.allMailDataList;
        run.Press("mailBtn");
        // The list only sets the number of rounds. Pressing the first slot each time works because
        // a claimed mail makes way for the next one.
        mails.ForEach(_ => run.Press("mailWindow/firstSlot", "mailWindow/claimBtn", "mailWindow/finishPanel/mBtn"));
        run.Press("mailWindow/closeBtn");
        // Comparing the whole wallet with the mail's sums also proves that the player started with
        // no coins or contracts.
        Assert.Equal(
            (Sum(MailRewardType.StarCoin), Sum(MailRewardType.SilverContract), Sum(MailRewardType.GoldContract)),
            Wallet());

        int Sum(MailRewardType type) => mails.Where(mail => mail.rewardType == type).Sum(mail => mail.rewardNum);
    }

    private void DrawUntilPityAndSkin()
    {
        run.Press("gashaponBtn", "galaxyTab");

        // Each change of the count follows a roll, and that roll was made under the pity rule when the count before it
        // was already past the threshold.
        int countBefore = DrawCardsMgr.Ins.DrawCount;
        int pityRolls = 0;
        EventMgr.AddListener<OnDrawCountChange>(_ =>
        {
            // A roll made at a count equal to the threshold does not qualify; one made at
            // threshold plus one does. The old count has to be compared before the next line
            // overwrites it.
            pityRolls += countBefore > DrawCardsConf.Ins.weightUpNum ? 1 : 0;
            countBefore = DrawCardsMgr.Ins.DrawCount;
        });
        Assert.Single(run.Draw(DrawActions.Once));
        // Both conditions must hold, so rolling goes on if the skin comes before a pity roll, or
        // the other way round. A draw that yields anything but ten prizes fails the test instead
        // of looping on.
        while (pityRolls == 0 || !SkinManager.Ins.IsSkinUnlock(GalaxySkin))
        {
            Assert.Equal(10, run.Draw(DrawActions.Ten).Length);
        }

        run.Press("drawCardsWindow/closeBtn");
    }

    private void ChangeEverySetting()
    {
        run.Press("settingBtn", "fullScreenToggle", "flyTextToggle", "HPShowToggle");
        run.Slide("bgmVolumeSlider", 0.1f);
        run.Slide("sfxVolumeSlider", 0.5f);
        run.Press("settingWindow/closeBtn", "difficultyBtn");
        run.Slide("adjustSlider", 0.25f);
        run.Press("difficultyWindow/closeBtn");
    }

    private void UseOneOfTwoBagItems()
    {
        (int Coins, int Silver, int Gold) had = Wallet();
        // Using an item pays either two coins or one silver contract, so the check accepts both
        // outcomes and insists that the rest of the wallet is unchanged.
        run.Press("bagBtn", "useBtn", "inventoryWindow/confirmPanel/confirmBtn");
        Assert.Contains(Wallet(), new[] { had with { Coins = had.Coins + 2 }, had with { Silver = had.Silver + 1 } });
        Assert.Equal(1, Assert.Single(InventoryMgr.Ins.mItemSaveDataList).itemStack);
    }

    /// <summary>Wins the first stage, noting its first shooter, its first zombie and what else is seen and heard.</summary>
    private Sights WatchFirstStage()
    {
        var seen = new Sights(false, null, null, false, false, 0, 0);
        // Look runs at the end of each frame while the stage is played. It is taken off again
        // afterwards, or a later watch would still feed this call's record.
        run.FrameEnded += Look;
        Assert.Equal(Outcome.Won, run.Play(StageConf.Ins.adventureStageDataList[0]).Outcome);
        run.FrameEnded -= Look;
        return seen;

        void Look()
        {
            // The scene is tested first, so GameEntry.Instance is not touched while another scene
            // is active.
            if (Scenes.ActiveName != SceneNames.Battle || !GameEntry.Instance.isInGame)
            {
                return;
            }

            Plant? shooter = PlantManager.Instance.plantList.Find(plant => plant is PeaShooter);
            MixerLayout mixer = Resources.Load<MixerLayout>("Audio/AudioMixer")!;
            // Skin, Numbers and Bars latch: once true they stay true. Grade and Shield keep the
            // first value found, while the two volumes are overwritten and end up as the last
            // battle frame had them.
            seen = new Sights(
                seen.Skin || shooter is PeaShooter_ThroughGalaxy,
                seen.Grade ?? shooter?.Grade,
                seen.Shield ?? EnemyManager.Instance.enemyList.FirstOrDefault()?.CurrentShield,
                seen.Numbers || run.App.Scene.Root.GetInChildren<FlyText>() != null,
                seen.Bars || run.App.Scene.Root.GetInChildren<UI_EntityHPBar>() != null,
                MathF.Round(mixer.FindGroup(AudioManager.BgmGroup)!.Decibels),
                MathF.Round(mixer.FindGroup(AudioManager.SfxGroup)!.Decibels));
        }
    }

    /// <summary>
    /// A null Grade or Shield means that no shooter or zombie has been seen yet, which keeps it
    /// apart from a real shield of 0.
    /// </summary>
    private sealed record Sights(bool Skin, int? Grade, int? Shield, bool Numbers, bool Bars, float Music, float Effects);
}
