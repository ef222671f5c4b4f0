namespace Starbloom.Veln;

/// <summary>The framework's way to the engine's log.</summary>
public static class VelnDebug
{
    public static void Log(string message) => Engine.Log.Info(message);

    public static void LogWarning(string message) => Engine.Log.Warning(message);

    public static void LogError(string message) => Engine.Log.Error(message);
}
