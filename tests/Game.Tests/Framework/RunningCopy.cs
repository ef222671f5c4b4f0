namespace Starbloom.Game.Tests;

/// <summary>
/// The test assembly run as a program: the game started on a data folder as the desktop starts it, holding the folder
/// and keeping its log there, then idle in the main menu until it is killed.
/// </summary>
public static class RunningCopy
{
    public const string Verb = "run";
    public const string Running = "running";

    /// <summary>What a copy that finds the folder held ends with, as the desktop's does.</summary>
    public const int AlreadyRunning = 3;

    public static int Run(string folder)
    {
        using FolderHold? hold = FolderHold.Take(folder);
        if (hold == null)
        {
            return AlreadyRunning;
        }

        using var log = new LogFile(folder);
        Assert.Null(hold.Problem);
        Assert.Empty(hold.ClearLeftDrafts(SaveManager.saveDataName));
        using MenuRun run = new(dataFolder: folder);
        run.Press("startGameButton");
        SaveManager.Ins.SaveGame();
        log.Write(LogLevel.Info, "in the menu");
        Console.WriteLine(Running);
        while (true)
        {
            run.Frame();
        }
    }
}
