using System.Diagnostics;

namespace Starbloom.Game.Tests;

/// <summary>One running game to a data folder: a second copy leaves it alone, and a killed one blocks nothing.</summary>
public sealed class SecondCopyTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("held-folder").FullName;

    [Fact]
    public void ASecondCopyQuitsAndLeavesTheRunningOneAndItsFilesAsTheyWere()
    {
        using Process first = StartRunning();
        Dictionary<string, string> before = Files();

        using Process second = SaveUnderFireTests.Start([.. SaveWriter.Command(folder), RunningCopy.Verb]);
        try
        {
            Assert.True(second.WaitForExit(TimeSpan.FromMinutes(1)), "The second copy did not quit by itself");
            Assert.Equal(RunningCopy.AlreadyRunning, second.ExitCode);
            Assert.Equal("", second.StandardOutput.ReadToEnd());
            string line = Assert.Single(second.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("星芽守夜已在运行", line);
            Assert.EndsWith(line, File.ReadAllText(Path.Combine(folder, FolderHold.SecondCopyLogName)).Trim());
            Assert.False(first.HasExited);
            Assert.Equal(before, Files().Where(file => file.Key != FolderHold.SecondCopyLogName).ToDictionary());
        }
        finally
        {
            Kill(second);
            Kill(first);
        }
    }

    [Fact]
    public void AfterAKillTheNextCopyStartsAsUsual()
    {
        using (Process killed = StartRunning())
        {
            Kill(killed);
        }

        using Process next = StartRunning();
        try
        {
            Assert.False(File.Exists(Path.Combine(folder, FolderHold.SecondCopyLogName)));
        }
        finally
        {
            Kill(next);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static void Kill(Process process)
    {
        if (!process.HasExited)
        {
            process.Kill();
        }

        process.WaitForExit();
    }

    /// <summary>A copy that holds the folder, has saved once and stands idle in the menu.</summary>
    private Process StartRunning()
    {
        Process copy = SaveUnderFireTests.Start([.. SaveWriter.Command(folder), RunningCopy.Verb]);
        string? line = copy.StandardOutput.ReadLine();
        Assert.True(line == RunningCopy.Running, $"It said {line}: {(copy.HasExited ? copy.StandardError.ReadToEnd() : "")}");
        return copy;
    }

    /// <summary>Every file of the folder with its text, but the lock, which nobody can read while it is held.</summary>
    private Dictionary<string, string> Files() => Directory.GetFiles(folder)
        .Where(path => Path.GetFileName(path) != FolderHold.LockFileName)
        .ToDictionary(path => Path.GetFileName(path), path => File.ReadAllText(path));
}
