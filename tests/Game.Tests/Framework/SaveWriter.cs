namespace Starbloom.Game.Tests;

/// <summary>
/// The test assembly run as a program: the game on a data folder, earning a coin and saving, as often as it is told or
/// until it is killed. It tells what it loaded, each save, and at the end what the file holds.
/// </summary>
public static class SaveWriter
{
    public const string Forever = "forever";

    public static int Main(string[] args)
    {
        if (args is [string playerFolder, ChangingPlayer.Verb, string change])
        {
            return ChangingPlayer.Run(playerFolder, change);
        }

        if (args is [string copyFolder, RunningCopy.Verb])
        {
            return RunningCopy.Run(copyFolder);
        }

        if (args is not [string folder, string times])
        {
            Console.Error.WriteLine(
                $"usage: <data folder> <saves|forever>, <data folder> {ChangingPlayer.Verb} <change>, or <data folder> {RunningCopy.Verb}");
            return 2;
        }

        using var run = new MenuRun(dataFolder: folder);
        Console.WriteLine($"loaded {CoinManager.Ins.StarCoin}");
        for (int i = 0; times == Forever || i < int.Parse(times); i++)
        {
            int errors = run.Errors.Count;
            CoinManager.Ins.AddStarCoin(1);
            SaveManager.Ins.SaveGame();
            Console.WriteLine($"{(run.Errors.Count == errors ? "saved" : "failed")} {CoinManager.Ins.StarCoin}");
        }

        run.App.Quit();
        Console.WriteLine($"stored {SaveSystem.LoadFromJson<GameData>(SaveManager.saveDataName)?.starCoinPoint}");
        return 0;
    }

    /// <summary>How the test host's own runtime starts it; the number of saves follows.</summary>
    public static string[] Command(string folder) =>
        [Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", "exec", typeof(SaveWriter).Assembly.Location, folder];
}
