using Starbloom.Data;

namespace Starbloom.Desktop;

/// <summary>Starts the game in its window.</summary>
internal static class Program
{
    /// <summary>What a copy started on a data folder that another running copy holds ends with.</summary>
    private const int AlreadyRunning = 3;

    private static int Main()
    {
        // Before anything else, the log included, since the folder may be another copy's.
        using FolderHold? hold = FolderHold.Take(DataFolder.Path);
        if (hold == null)
        {
            return AlreadyRunning;
        }

        using var log = new LogFile(DataFolder.Path);
        if (hold.Problem != null)
        {
            log.Write(LogLevel.Warning, hold.Problem);
        }

        hold.ClearLeftDrafts(SaveManager.saveDataName).ForEach(failure => log.Write(LogLevel.Warning, failure));
        try
        {
            using var host = new DesktopHost(GameContent.Open(), log);
            host.Run();
            return 0;
        }
        catch (PlatformException error)
        {
            log.Write(LogLevel.Error, error.Message);
            return 2;
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Error, error.ToString());
            return 1;
        }
    }
}
