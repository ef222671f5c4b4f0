using System.Diagnostics;
using Tasks = System.Threading.Tasks;

namespace Starbloom.Game.Tests;

/// <summary>Whatever stands where the save should be, the game starts on a new record and keeps the thing aside.</summary>
public sealed class OddSaveFileTests : IDisposable
{
    /// <summary>Far beyond what the game reads, and beyond what fits in memory as one text.</summary>
    private const long Huge = 1_200_000_000;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string SavePath => Path.Combine(folder, SaveManager.saveDataName);

    private string Aside => SavePath + ".unreadable-1";

    [Theory]
    [InlineData("huge", "超过上限")]
    [InlineData("pipe", "不是普通文件")]
    [InlineData("folder", "是一个文件夹")]
    public void TheGameStartsOnANewRecordAndKeepsWhatWasThere(string odd, string reason)
    {
        Place(odd);
        using MenuRun run = StartWithoutHanging();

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

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private void Place(string odd)
    {
        switch (odd)
        {
            case "huge":
                using (var file = new FileStream(SavePath, FileMode.CreateNew))
                {
                    file.SetLength(Huge);
                }

                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", SavePath))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            default:
                Directory.CreateDirectory(SavePath);
                File.WriteAllText(Path.Combine(SavePath, "inside.txt"), "kept");
                break;
        }
    }

    /// <summary>
    /// A start that waits on a pipe is let go by opening the pipe's other end, so that the test fails rather than
    /// hangs. Opening a pipe for reading and writing at once never waits.
    /// </summary>
    private MenuRun StartWithoutHanging()
    {
        Tasks.Task<MenuRun> starting = Tasks.Task.Run(() => new MenuRun(dataFolder: folder));
        if (starting.Wait(TimeSpan.FromMinutes(1)))
        {
            return starting.Result;
        }

        using (new FileStream(SavePath, FileMode.Open, FileAccess.ReadWrite))
        {
        }

        starting.Result.Dispose();
        Assert.Fail("The start waited on what stands in place of the save.");
        return null!;
    }
}
