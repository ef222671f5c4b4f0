using System.Diagnostics;

namespace Starbloom.Game.Tests;

/// <summary>The save in a real process that dies at random, and on a real file system that is full or read-only.</summary>
public class SaveUnderFireTests
{
    private const int Kills = 100;
    private const int Folders = 4;

    [Fact]
    public void KilledWhileSavingItAlwaysLoadsAsTheOldRecordOrTheNew()
    {
        int draftsLeft = 0;
        Parallel.For(0, Folders, folderIndex =>
        {
            var dice = new Random(folderIndex);
            string folder = Directory.CreateTempSubdirectory("killed-saves").FullName;
            try
            {
                int acknowledged = 0;
                for (int kill = 0; kill < Kills / Folders; kill++)
                {
                    (int loaded, int lastSaved) = KillWhileSaving(folder, TimeSpan.FromMilliseconds(dice.Next(0, 40)));
                    Assert.InRange(loaded, acknowledged, acknowledged + 1);
                    acknowledged = lastSaved;
                    Interlocked.Add(ref draftsLeft, File.Exists(Path.Combine(folder, SaveManager.saveDataName + ".tmp")) ? 1 : 0);
                }

                string[] lastRun = Run([.. SaveWriter.Command(folder), "0"]);
                Assert.InRange(Figure(lastRun[0]), acknowledged, acknowledged + 1);
                Assert.DoesNotContain(Directory.GetFiles(folder), file => file.Contains("unreadable"));
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });

        // Many kills must land between the draft and its renaming, or the test proves little.
        Assert.InRange(draftsLeft, Kills / 10, Kills);
    }

    [Fact]
    public void AFullOrReadOnlyFolderLosesNothingThatWasStored()
    {
        string folder = Directory.CreateTempSubdirectory("cramped-saves").FullName;
        const string Script = """
            set -e
            folder=$1
            shift
            mount -t tmpfs -o size=2m tmpfs "$folder"
            "$@" 2
            cat /dev/zero >"$folder/filler" 2>/dev/null || true
            "$@" 2
            rm "$folder/filler"
            mount -o remount,ro "$folder"
            "$@" 2
            mount -o remount,rw "$folder"
            "$@" 1
            """;
        try
        {
            // A user and mount namespace of its own lets the test mount a small file system without rights.
            string[] lines = Run(["unshare", "--map-root-user", "--mount", "sh", "-c", Script, "sh", folder, .. SaveWriter.Command(folder)]);
            Assert.Equal(
                [
                    "loaded 0", "saved 1", "saved 2", "stored 2",
                    "loaded 2", "failed 3", "failed 4", "stored 2",
                    "loaded 2", "failed 3", "failed 4", "stored 2",
                    "loaded 2", "saved 3", "stored 3",
                ],
                lines);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What the writer loaded and what it last said it had saved before it was killed.</summary>
    private static (int Loaded, int LastSaved) KillWhileSaving(string folder, TimeSpan delay)
    {
        using Process writer = Start([.. SaveWriter.Command(folder), SaveWriter.Forever]);
        try
        {
            _ = writer.StandardError.ReadToEndAsync();
            // Once the first save is through, the writer does nothing but save.
            Task<string?> loaded = writer.StandardOutput.ReadLineAsync();
            Assert.True(loaded.Wait(TimeSpan.FromMinutes(1)), "The writer does not start");
            string? saved = writer.StandardOutput.ReadLine();
            Task<string> rest = writer.StandardOutput.ReadToEndAsync();
            Thread.Sleep(delay);
            writer.Kill();
            string[] saves = [saved!, .. rest.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
            Assert.All(saves, line => Assert.StartsWith("saved ", line));
            return (Figure(loaded.Result!), Figure(saves[^1]));
        }
        finally
        {
            writer.Kill();
            writer.WaitForExit();
        }
    }

    private static int Figure(string line) => int.Parse(line.Split(' ')[1]);

    private static string[] Run(string[] command)
    {
        using Process process = Start(command);
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors.Result);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private static Process Start(string[] command)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        command.Skip(1).ToList().ForEach(start.ArgumentList.Add);
        return Process.Start(start)!;
    }
}
