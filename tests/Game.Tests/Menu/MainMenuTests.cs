/*
 * Drives the title screen and main menu headlessly, mostly starting from MenuRun.InMenu with a
 * small save text or none. The tests press controls by node path, let game time pass, and then
 * read the managers, the scene nodes or what the host recorded. Timing matters in several of them:
 * Press clicks and runs 0.6 seconds, whereas Click and DoubleClick return without that wait, so
 * tests of half-finished animations choose their own waits.
 */
using Starbloom.Prop;
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

public class MainMenuTests
{
    /// <summary>
    /// The rate is cut to a whole number, not rounded, so 59.94 gives 59, and it is held to 120 at
    /// most, so 144 gives 120.
    /// </summary>
    [Theory]
    [InlineData(59.94f, 59)]
    [InlineData(144, 120)]
    public void TheTitleCapsTheFrameRate(float refreshRate, int expected)
    {
        // The refresh rate has to be set before Start, because the title chooses its cap while
        // starting.
        using var host = new HeadlessHost(GameContent.Open()) { RefreshRate = refreshRate };
        host.App.Start();

        Assert.Equal((false, expected), (host.VerticalSync, host.TargetFrameRate));
    }

    [Fact]
    public void TheStageWindowOffersThePassedStagesAndTheNextAndStartsTheChosenOne()
    {
        using MenuRun run = MenuRun.InMenu("""{"adventureProgress":3}""");
        run.Press("adventureBtn");
        UI_StageSlot[] slots = run.Find("stageWindow").GetAllInChildren<UI_StageSlot>();
        // A progress of 3 offers three stages: 1001 and 1002 are passed and 1003 is next.
        Assert.Equal([1001, 1002, 1003], slots.Select(slot => slot.mStageData.stageIndex));

        run.Click(slots[1]);
        // One frame is enough for the battle scene to become the active one after the click.
        run.Frame();
        Assert.Equal((SceneNames.Battle, 1002), (Scenes.ActiveName, GameManager.Ins.curStageData.stageIndex));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void SettingsAndDifficultyTakeEffectAndSurviveARestart()
    {
        using MenuRun run = MenuRun.InMenu();
        run.Press("settingBtn");
        run.Press("fullScreenToggle");
        run.Press("flyTextToggle");
        run.Press("HPShowToggle");
        run.Slide("bgmVolumeSlider", 0.1f);
        run.Press("settingWindow/closeBtn");
        run.Press("difficultyBtn");
        // An untouched slider means no difficulty trait, so the description ends by saying there
        // is none; half way along it names 50%.
        Assert.EndsWith("特点：无", run.TextOf("difficultyDescTmp"));
        run.Slide("adjustSlider", 0.5f);
        Assert.Contains(">50%<", run.TextOf("difficultyDescTmp"));
        Assert.True(run.FullScreen);
        // Quitting comes before the second app opens the same data folder, which is how the
        // settings reach it.
        run.App.Quit();

        using var restarted = new MenuRun(dataFolder: run.DataFolder);
        GameData kept = SaveManager.Ins.GameData;
        // Flying text starts on and health bars start off, so one press each leaves false and
        // true. The slider's middle is kept as grade 3.
        Assert.Equal((true, false, true, 3), (restarted.FullScreen, kept.isFlyTxt, kept.isShowHealth, kept.difficultyGrade));
        Assert.Equal(-25, AudioManager.Ins.bgmVolume, tolerance: 0.5);
        // The effects slider was not touched, so its volume must come back at the default and not
        // follow the music's.
        Assert.Equal(1, AudioManager.Ins.sfxVolume);
    }

    [Fact]
    public void AWindowReopenedWhileItSlidesOutEndsOpen()
    {
        using MenuRun run = MenuRun.InMenu();
        UI_SettingWindow window = MainMenuSceneController.Instance.settingWindow;
        run.Press("settingBtn");
        window.CloseWindow();
        // Stops part way through the slide out. The end of that closing must not hide or shift the
        // window once it has been told to open again.
        run.Run(0.3f);
        window.OpenWindow();
        run.Run(1);

        Assert.Equal((true, Vector2.Zero), (window.Node.Active, window.Node.Children[0].LocalPosition));
    }

    [Fact]
    public void TheBlackScreenRunsItsActionAtItsDarkestAndKeepsClicksAwayMeanwhile()
    {
        using MenuRun run = MenuRun.InMenu();
        Image mask = run.Find("maskImg").Get<Image>()!;
        var alphas = new List<float>();
        MainMenuSceneController.Instance.BlackScreen(() => alphas.Add(mask.Alpha), 0.2f);
        // This click falls on the black screen, so the game must not quit. The 0.6 seconds that
        // Press then runs carry the fade through its darkest moment, where the action notes an
        // alpha of exactly 1, and on to its end, so the next press gets through.
        run.Press("exitBtn");
        Assert.Equal([1f], alphas);
        Assert.False(run.QuitRequested);

        run.Press("exitBtn");
        Assert.True(run.QuitRequested);
    }

    [Fact]
    public void TheCloudsDriftLeftAndJumpBackWhenTheirThirdPieceReachesTheFirstPiecesPlace()
    {
        using MenuRun run = MenuRun.InMenu();
        MoveLoopBackground loop = run.App.Scene.Root.GetInChildren<MoveLoopBackground>()!;
        Node row = loop.Node.Find("bgParent")!;
        (float start, float firstX, float thirdX) = (row.X, row.Find("first")!.X, row.Find("third")!.X);
        // The speed is negative for a drift to the left, hence the minus sign. Pieces 100 apart at
        // a speed of -5 would meet after 20 seconds.
        float secondsToMeet = (thirdX - firstX) / -loop.moveSpeed;
        var seen = new List<(float Row, float Third)>();
        // Samples once a second, with three seconds to spare so that the jump falls inside the
        // list.
        for (int second = 0; second < secondsToMeet + 3; second++)
        {
            run.Run(1);
            seen.Add((row.X, row.Find("third")!.X));
        }

        // The row moves left, so the first sample with a larger X than the one before it marks the
        // jump back. With no such sample, First throws and the test fails.
        int jump = Enumerable.Range(1, seen.Count - 1).First(i => seen[i].Row > seen[i - 1].Row);
        Assert.InRange(jump, (int)secondsToMeet - 1, (int)secondsToMeet + 1);
        Assert.All(seen[..jump], before => Assert.True(before.Row < start && before.Third > firstX));
        // The sample may come up to a second after the jump, when the row has already drifted a
        // little, hence the tolerance.
        Assert.InRange(seen[jump].Row, start - 0.5f, start + 0.5f);
    }

    [Fact]
    public void ATaskIsClaimedOnceItsStageIsPassedAndThenLeavesTheList()
    {
        using MenuRun run = MenuRun.InMenu();
        run.Press("taskBtn");
        UI_TaskSlot slot = run.Find("taskWindow").GetInChildren<UI_TaskSlot>()!;
        var task = (Task.TaskPlantData)slot.mData;
        run.Click(slot);
        Assert.Equal((false, true), (run.Find("taskWindow/claimBtn").Active, run.Find("taskWindow/lockObj").Active));

        // Passes the needed stage without playing it; the stage index is all that is filled in
        // here.
        new StageData { stageIndex = task.unlockNeedStageIndex }.UnlockStageReward(out _);
        run.Click(slot);
        // Counted after the stage's own rewards, so the difference of one below belongs to the
        // task alone.
        int owned = Owned();
        run.DoubleClick("taskWindow/claimBtn");
        run.Run(0.6f);
        Assert.Equal((true, owned + 1), (ContractManager.Ins.IsPlantUnlock(task.plantType), Owned()));
        Assert.True(run.Find("taskWindow/finishPanel").IsActive);
        Assert.DoesNotContain(run.Find("taskWindow").GetAllInChildren<UI_TaskSlot>(), other => other.mData == task);
        Assert.Empty(run.Errors);

        static int Owned() => PlantConf.Instance.allPlantItemList.Count(item => ContractManager.Ins.IsPlantUnlock(item.plantType));
    }

    /// <summary>
    /// From 1 the progress rises to the number of adventure stages; from 500 it must stay where it
    /// is if that is higher.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(500)]
    public void PassingTheAdventureNeedsASecondPressAndNeverLowersProgress(int progress)
    {
        using MenuRun run = MenuRun.InMenu($$"""{"adventureProgress":{{progress}}}""");
        run.Press("settingBtn");
        run.Press("passAdventure/mBtn");
        // The first press merely raises the question, so nothing may be unlocked yet.
        Assert.False(PropMgr.Ins.IsPropUnlock(0));

        run.Press("passAdventure/confirmBtn");
        Assert.Equal(Math.Max(progress, StageConf.Ins.adventureStageDataList.Count), StageMgr.Ins.adventureProgress);
        Assert.True(PropMgr.Ins.IsPropUnlock(2) && ContractManager.Ins.IsPlantUnlock(PlantType.水瓶葵));
    }

    [Fact]
    public void AConfirmPanelRunsOnlyItsLatestActionAndOnlyOnce()
    {
        using MenuRun run = MenuRun.InMenu();
        var ran = new List<int>();
        Template template = run.App.Content.GetTemplate("ui/confirmPanel");
        UI_ConfirmPanel panel = template.Instantiate<UI_ConfirmPanel>(run.Find("panelCanvas"));
        // A name of its own lets the path below find this panel and not another window's confirm
        // panel.
        panel.Node.Name = "question";
        panel.Node.Active = true;
        panel.SetupConfirmPanel("1", () => ran.Add(1));
        // Replaces the first action, which must then never run. The second press below finds the
        // action already spent.
        panel.SetupConfirmPanel("2", () => ran.Add(2));
        run.Press("question/confirmBtn");
        run.Press("question/confirmBtn");

        Assert.Equal([2], ran);
    }

    [Theory]
    [InlineData("https://example.org/", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("calc & exit", 0)]
    public void ALinkOpensWebAddressesOnly(string url, int opened)
    {
        using MenuRun run = MenuRun.InMenu();
        run.App.Content.GetTemplate("ui/button").Instantiate(run.Find("panelCanvas")).Add(new OpenURL { url = url });
        run.Click(Vector2.Zero);

        // An accepted address is opened without an error; a refused one is not opened and logs
        // exactly one error, so the two counts add up to 1.
        Assert.Equal((opened, 1 - opened), (run.OpenedUrls.Count, run.Errors.Count));
    }
}
