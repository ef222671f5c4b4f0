namespace Starbloom.Desktop;

/// <summary>Starts the game in its window.</summary>
internal static class Program
{
    private static int Main()
    {
        using var log = new LogFile(DataFolder.Path);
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
