/*
 * Drives the game's menu through MenuRun and checks that a changed value reaches the save file
 * while the app still runs. The theory gets a key of Changes, presses that case's buttons in a
 * first app, then starts a second app on the same data folder and reads the value again. The
 * managers are reached through static Ins members, so the same Read delegate serves both apps, and
 * when it is called decides which one it sees. The remaining tests cover a slider drag, a failing
 * write and the order of queued writes.
 */
using Starbloom.Inventory;
using Starbloom.Skin;
using Starbloom.Task;

namespace Starbloom.Game.Tests;

/// <summary>Each change a player would hate to lose is on the disk without the app going to the background or quitting.</summary>
public class SavedAtOnceTests
{
    /// <summary>
    /// Each case holds the starting save, the buttons in the order they are pressed, and the value
    /// to compare. Where the value is a tuple, one changed part is enough to count as a change, but
    /// every part must survive the restart.
    /// </summary>
    private static readonly Dictionary<string, Change> Changes = new()
    {
        ["contract"] = new(
            """{"silverContract":60}""",
            ["contractBtn", "contractWindow/firstSlot", "contractWindow/terms/contractBtn", "contractWindow/confirmBtn"],
            () => (ContractManager.Ins.GetContractGradeByPlantType(PlantType.平方射手), CoinManager.Ins.SilverContract)),
        ["contracts switched off"] = new(
            "{}", ["contractBtn", "disableContractTog"], () => ContractManager.Ins.isDisableContract),
        ["skin worn"] = new(
            """{"skinStateDic":{"pairList":[{"Key":0,"Value":1}]}}""",
            ["skinBtn", "skinWindow/firstSlot", "dressBtn"],
            () => SkinManager.Ins.StateOf(0)),
        ["bag item used"] = new(
            """{"inventoryDataDic":{"pairList":[{"Key":2,"Value":{"itemIndex":2,"itemStack":2}}]}}""",
            ["bagBtn", "useBtn", "inventoryWindow/confirmPanel/confirmBtn"],
            () => (InventoryMgr.Ins.mItemSaveDataList.Sum(stack => stack.itemStack), CoinManager.Ins.StarCoin + CoinManager.Ins.SilverContract)),
        ["task claimed"] = new(
            """{"adventureProgress":40}""",
            ["taskBtn", "taskWindow/firstSlot", "taskWindow/claimBtn"],
            () => TaskConf.Ins.allTaskItemList[0].IsRewardUnlock()),
        ["switches"] = new(
            "{}", ["settingBtn", "fullScreenToggle", "HPShowToggle"],
            () => (SaveManager.Ins.GameData.isFullScreen, SaveManager.Ins.GameData.isShowHealth)),
        ["sound volume let go"] = new(
            "{}", ["settingBtn"], () => AudioManager.Ins.sfxVolume, run => run.Slide("sfxVolumeSlider", 0.3f)),
    };

    /// <summary>
    /// The cases travel by name because a Change holds delegates, which xUnit cannot serialize to
    /// list each case by itself.
    /// </summary>
    public static TheoryData<string> Names => [.. Changes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AChangeOutlivesAnAppThatIsNeverToldItEnds(string name)
    {
        Change change = Changes[name];
        using MenuRun run = MenuRun.InMenu(change.Save);
        // Read before the presses, so that buttons which change nothing fail the test instead of
        // passing with an unchanged value.
        object before = change.Read();
        run.Press(change.Presses);
        change.Then?.Invoke(run);
        // Plain frames with neither Pause nor Quit, so a save can come only from the change
        // itself.
        run.Run(0.1f);
        object after = change.Read();
        Assert.NotEqual(before, after);

        // The first app is simply left behind, as a killed one would be.
        using var next = new MenuRun(dataFolder: run.DataFolder);
        // The second app is the current one now, so an equal value must have come through the
        // file.
        Assert.Equal(after, change.Read());
        Assert.Empty(run.Errors.Concat(next.Errors));
    }

    [Fact]
    public void ASliderIsSavedOnceItIsLetGo()
    {
        using MenuRun run = MenuRun.InMenu();
        run.Press("settingBtn");
        Node slider = run.Find("bgmVolumeSlider").GetInChildren<Slider>()!.Node;
        // The drag runs from a quarter of the slider's width on one side of its origin to a
        // quarter on the other, half the width in all.
        run.MovePointer(Camera.WorldToScreen(slider.ToWorld(new Vector2(-slider.Size.X / 4, 0))));
        run.Change(Key.LeftButton, down: true);
        run.MovePointer(Camera.WorldToScreen(slider.ToWorld(new Vector2(slider.Size.X / 4, 0))));
        run.Run(0.5f);
        // The menu was opened without a save, so a file here would mean a write while the button
        // was still down.
        Assert.False(File.Exists(run.SavePath));

        run.Change(Key.LeftButton, down: false);
        run.Run(0.1f);
        // The write runs off the frame thread; loading without this wait could come before the
        // file is there.
        SaveSystem.AwaitWrites(SaveManager.saveDataName);
        Assert.Equal(AudioManager.Ins.bgmVolume, SaveSystem.LoadFromJson<GameData>(SaveManager.saveDataName)!.bgmVolume);
    }

    [Fact]
    public void AWriteThatFailsOffTheFrameIsLoggedOnceOnIt()
    {
        using MenuRun run = MenuRun.InMenu();
        // A directory standing at the save's own path makes the write fail.
        Directory.CreateDirectory(run.SavePath);
        run.Press("settingBtn", "HPShowToggle");
        Assert.False(QueuedFile.For(run.SavePath).Wait());
        // The failure happens on another thread and is logged by a frame, so one has to run after
        // the wait.
        run.Frame();
        Assert.StartsWith("写入存档失败", Assert.Single(run.Errors));
    }

    [Fact]
    public void TheLastTextAskedForIsTheOneThatLands()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("queued").FullName, "file");
        try
        {
            QueuedFile file = QueuedFile.For(path);
            for (int i = 0; i <= 300; i++)
            {
                // Text i is its number, a space and i * 100 letters, so the last has 30,004
                // characters. The prefix "300 " tells it from every earlier text, should one of
                // those land later.
                file.Post($"{i} {new string('x', i * 100)}");
            }

            Assert.True(file.Wait());
            Assert.StartsWith("300 ", File.ReadAllText(path));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    private sealed record Change(string Save, string[] Presses, Func<object> Read, Action<MenuRun>? Then = null);
}
