namespace Starbloom;

/// <summary>Where the player's save and the log lie.</summary>
public static class DataFolder
{
    public static string Path { get; } = System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Starbloom");
}
