using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Starbloom.Game.Tests;

/// <summary>The save in a real process that dies at random, and on a real file system that is full or read-only.</summary>
public class SaveUnderFireTests
{
    private const int Kills = 100;
    private const int Folders = 4;

    /// <summary>SIGSTOP and SIGCONT, as Linux numbers them on x86 and Arm.</summary>
    private const int Stop = 19, Continue = 18;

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
                    (int loaded, int lastSaved, bool isDraftLeft) = KillWhileSaving(folder, dice.Next(0, 4), inDraft: kill % 2 == 0);
                    Assert.InRange(loaded, acknowledged, acknowledged + 1);
                    acknowledged = lastSaved;
                    Interlocked.Add(ref draftsLeft, isDraftLeft ? 1 : 0);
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

        // Every other kill waits for a draft, so that half of them land between the draft and its renaming.
        Assert.InRange(draftsLeft, Kills / 2, Kills);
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

    /// <summary>
    /// What the writer loaded, what it last said it had saved and whether it left its draft, killed some saves after its
    /// first. It is frozen before
    /// it dies, so that the test sees where it stands: a kill meant for a draft lets it go on until a frozen writer has one,
    /// however fast or busy the machine is.
    /// </summary>
    private static (int Loaded, int LastSaved, bool IsDraftLeft) KillWhileSaving(string folder, int furtherSaves, bool inDraft)
    {
        using Process writer = Start([.. SaveWriter.Command(folder), SaveWriter.Forever]);
        string draft = Draft(folder, writer.Id);
        Task<string> errors = writer.StandardError.ReadToEndAsync();
        var lines = new ConcurrentQueue<string>();
        var reading = new Thread(() =>
        {
            while (writer.StandardOutput.ReadLine() is string line)
            {
                lines.Enqueue(line);
            }
        });
        reading.Start();
        try
        {
            // Once the first save is through, the writer does nothing but save.
            Await(() => lines.Count > 1 + furtherSaves);
            Freeze();
            for (int misses = 0; inDraft && !File.Exists(draft); misses++)
            {
                Assert.True(misses < 1000, "The writer was never caught between a draft and its renaming");
                int seen = lines.Count;
                Assert.Equal(0, Signal(writer.Id, Continue));
                Await(() => File.Exists(draft) || lines.Count > seen + 1);
                Freeze();
            }
        }
        finally
        {
            writer.Kill();
            writer.WaitForExit();
            reading.Join();
        }

        string[] saves = [.. lines.Skip(1)];
        Assert.All(saves, line => Assert.StartsWith("saved ", line));
        return (Figure(lines.First()), Figure(saves[^1]), File.Exists(draft));

        // Returns once the writer stands still, also when a flush to the disk keeps it busy for a while.
        void Freeze()
        {
            Assert.Equal(0, Signal(writer.Id, Stop));
            Await(() => File.ReadAllText($"/proc/{writer.Id}/stat").Split(')')[^1].TrimStart()[0] == 'T');
        }

        // The writer saves for ever, so one that stops printing has died.
        void Await(Func<bool> condition)
        {
            var spinner = default(SpinWait);
            while (!condition())
            {
                if (!reading.IsAlive)
                {
                    Assert.Fail(errors.Result);
                }

                spinner.SpinOnce(sleep1Threshold: -1);
            }
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);

    /// <summary>The draft of the writer of that process number.</summary>
    private static string Draft(string folder, int process) => Path.Combine(folder, $"{SaveManager.saveDataName}.{process}.tmp");

    private static int Figure(string line) => int.Parse(line.Split(' ')[1]);

    internal static string[] Run(string[] command)
    {
        using Process process = Start(command);
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors.Result);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    internal static Process Start(string[] command)
    {
        var start = new ProcessStartInfo(command[0]) { RedirectStandardOutput = true, RedirectStandardError = true };
        command.Skip(1).ToList().ForEach(start.ArgumentList.Add);
        return Process.Start(start)!;
    }
}
