using System.Diagnostics;
using Tasks = System.Threading.Tasks;

namespace Starbloom.Game.Tests;

/// <summary>
/// Whatever stands where the save or its draft should be, the game starts on a new record or saves, and keeps the thing
/// aside.
/// </summary>
public sealed class OddSaveFileTests : IDisposable
{
    /// <summary>Far beyond what the game reads, and beyond what fits in memory as one text.</summary>
    private const long Huge = 1_200_000_000;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string SavePath => Path.Combine(folder, SaveManager.saveDataName);

    private string Aside => SavePath + ".unreadable-1";

    private string DraftPath => AtomicFile.DraftOf(SavePath);

    [Theory]
    [InlineData("huge", "超过上限")]
    [InlineData("pipe", "不是普通文件")]
    [InlineData("folder", "是一个文件夹")]
    public void TheGameStartsOnANewRecordAndKeepsWhatWasThere(string odd, string reason)
    {
        Place(odd, SavePath);
        using MenuRun run = WithoutHanging(() => new MenuRun(dataFolder: folder), SavePath);

        Assert.Contains("未找到存档！正在重新分配！", run.Messages);
        string warning = Assert.Single(run.Messages, message => message.StartsWith("存档无法读取"));
        Assert.Contains(reason, warning);
        Assert.EndsWith($"将另存为 {Aside}", warning);
        Assert.StartsWith("""{"adventureProgress":1,""", run.QuitAndReadSave());
        Assert.True(odd switch
        {
            "huge" => new FileInfo(Aside).Length == Huge,
            "pipe" => File.Exists(Aside),
            _ => File.ReadAllText(Path.Combine(Aside, "inside.txt")) == "kept",
        });
        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    public void TheSaveGoesThroughWhateverStandsWhereItsDraftIsWritten(string odd)
    {
        using var run = new MenuRun("""{"starCoinPoint":5}""", folder);
        Place(odd, DraftPath);
        CoinManager.Ins.AddStarCoin(1);

        Assert.StartsWith("""{"adventureProgress":1,"challengeProgress":1,"miniGamesProgress":1,"branchModProgress":1,"starCoinPoint":6,""",
            WithoutHanging(run.QuitAndReadSave, DraftPath));
        string warning = Assert.Single(run.Messages, message => message.StartsWith("草稿位置上不是普通文件"));
        Assert.EndsWith($"将另存为 {DraftPath}.unreadable-1", warning);
        Assert.True(odd == "pipe"
            ? File.Exists(DraftPath + ".unreadable-1")
            : File.ReadAllText(Path.Combine(DraftPath + ".unreadable-1", "inside.txt")) == "kept");
        Assert.Equal([SavePath, DraftPath + ".unreadable-1"], Directory.GetFileSystemEntries(folder).Order());
        Assert.Empty(run.Errors);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Place(string odd, string path)
    {
        switch (odd)
        {
            case "huge":
                using (var file = new FileStream(path, FileMode.CreateNew))
                {
                    file.SetLength(Huge);
                }

                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            default:
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside.txt"), "kept");
                break;
        }
    }

    /// <summary>
    /// A start or a save that waits on a pipe is let go by opening the pipe's other end, so that the test fails rather
    /// than hangs. Opening a pipe for reading and writing at once never waits; a writer that was let go may lock the
    /// pipe before this opening is through, which then fails, but has let it go all the same.
    /// </summary>
    private static T WithoutHanging<T>(Func<T> work, string pipe)
    {
        Tasks.Task<T> working = Tasks.Task.Run(work);
        if (working.Wait(TimeSpan.FromMinutes(1)))
        {
            return working.Result;
        }

        try
        {
            using (new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite))
            {
            }
        }
        catch (IOException)
        {
        }

        (working.Result as IDisposable)?.Dispose();
        Assert.Fail($"It waited on what stands at {pipe}.");
        return default!;
    }
}
