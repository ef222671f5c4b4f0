/*
 * Opens one log after another on the same temporary folder, each standing for a start of the game,
 * and checks which runs' lines are left in the current and the previous file. A log that is not
 * disposed stands for a crash.
 */
namespace Starbloom.Game.Tests;

/// <summary>The log of a run, which may have crashed, is still there when the game starts again.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void EachStartKeepsTheLogOfTheRunBefore()
    {
        // The first two runs crash: their logs are never closed.
        new LogFile(folder).Write(LogLevel.Info, "first run");
        new LogFile(folder).Write(LogLevel.Info, "second run");
        using (var third = new LogFile(folder))
        {
            third.Write(LogLevel.Info, "third run");
        }

        (string log, string previous) = (Read(LogFile.FileName), Read(LogFile.PreviousFileName));
        // Two files after three starts: the third start moves the second run's log over the first
        // run's, which is gone.
        Assert.Equal((1, 1, 2), (Lines(log), Lines(previous), Directory.GetFiles(folder).Length));
        Assert.EndsWith(" Info: third run", log.Trim());
        Assert.EndsWith(" Info: second run", previous.Trim());
    }

    [Fact]
    public void ALogThatCannotBeMovedAsideIsWrittenOnNotOver()
    {
        // A folder under the previous log's name blocks the move, so both runs' lines must end up
        // in one file.
        Directory.CreateDirectory(Path.Combine(folder, LogFile.PreviousFileName));
        new LogFile(folder).Write(LogLevel.Info, "first run");
        using (var next = new LogFile(folder))
        {
            next.Write(LogLevel.Info, "second run");
        }

        Assert.Equal(2, Lines(Read(LogFile.FileName)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static int Lines(string text) => text.Trim().Split('\n').Length;

    private string Read(string name) => File.ReadAllText(Path.Combine(folder, name));
}
