namespace Starbloom.Game.Tests;

/// <summary>
/// The save on a disk that holds every write until the test lets it go: the frames go on while it waits, and quitting
/// waits only a while.
/// </summary>
public sealed class StuckDiskTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("stuck-disk").FullName;
    private readonly StuckDisk disk = new();

    public StuckDiskTests() => QueuedFile.For(SavePath, disk.Write);

    private string SavePath => Path.Combine(folder, SaveManager.saveDataName);

    public static TheoryData<string> WaysToAskForASave => ["a change", "going to the background"];

    [Theory]
    [MemberData(nameof(WaysToAskForASave))]
    public void NoSaveWaitsForTheDiskOnTheFrameThread(string way)
    {
        using var run = new MenuRun(dataFolder: folder);
        run.Press("startGameButton");
        Assert.False(disk.IsHolding);
        if (way == "a change")
        {
            run.Press("settingBtn", "HPShowToggle");
        }
        else
        {
            SaveManager.Ins.GameData.isShowHealth = true;
            run.App.Pause(true);
        }

        run.Run(0.5f);

        // Had the frame thread waited for the write, the disk would have given up holding it before the test got here.
        Assert.True(disk.IsHolding);
        disk.LetGo();
        Assert.True(QueuedFile.For(SavePath).Wait());
        Assert.False(disk.GaveUp);
        Assert.True(SaveSystem.LoadFromJson<GameData>(SaveManager.saveDataName)!.isShowHealth);
        run.Frame();
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void QuittingGivesUpOnAStuckWriteAfterAWhileAndSaysSo()
    {
        using var run = new MenuRun("""{"starCoinPoint":5}""", folder);
        run.Press("startGameButton");
        CoinManager.Ins.AddStarCoin(1);
        run.App.Quit();

        Assert.True(disk.IsHolding);
        Assert.Equal(["存档在 10 秒内未能写完，不再等待；文件中仍是上一次写完的存档"], run.Errors);
        Assert.Equal("""{"starCoinPoint":5}""", File.ReadAllText(SavePath));

        // A game that lives on after all still gets its last record on the disk.
        disk.LetGo();
        Assert.True(QueuedFile.For(SavePath).Wait());
        Assert.Contains("\"starCoinPoint\":6,", File.ReadAllText(SavePath));
    }

    public void Dispose()
    {
        disk.LetGo();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Holds each write until it is let go, or gives up after a minute and writes.</summary>
    private sealed class StuckDisk
    {
        private readonly ManualResetEventSlim letGo = new();
        private volatile bool isHolding;

        public bool IsHolding => isHolding;

        public bool GaveUp { get; private set; }

        public void LetGo() => letGo.Set();

        public void Write(string path, string text, Action<string> warn)
        {
            isHolding = true;
            GaveUp |= !letGo.Wait(TimeSpan.FromMinutes(1));
            isHolding = false;
            AtomicFile.Write(path, text, warn);
        }
    }
}
