using System.Text.Encodings.Web;
using System.Text.Json;

namespace Starbloom.Veln;

/// <summary>Reads and writes JSON files in the app's data folder. Failures are logged, never thrown.</summary>
public static class SaveSystem
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new SerializableDictionaryConverter() },
    };

    public static string PathOf(string saveFileName) => Path.Combine(App.Current.Host.DataFolder, saveFileName);

    /// <summary>Replaces the file as a whole or, if that fails, leaves it as it was.</summary>
    public static bool SaveByJson<T>(string saveFileName, T data) =>
        Attempt("写入存档失败", () => AtomicFile.Write(PathOf(saveFileName), JsonSerializer.Serialize(data, Format)));

    /// <summary>The record, or null if the file is missing, unreadable or not such a record.</summary>
    public static T? LoadFromJson<T>(string saveFileName)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(saveFileName)), Format);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>False if the file is still there.</summary>
    public static bool DeleteSaveFile(string saveFileName)
    {
        string path = PathOf(saveFileName);
        return !Path.Exists(path) || Attempt("删除存档失败", () => File.Delete(path));
    }

    /// <summary>Renames an unreadable file, so that no save overwrites it. False if it is still in the way.</summary>
    public static bool KeepAside(string saveFileName)
    {
        string path = PathOf(saveFileName);
        if (!File.Exists(path))
        {
            return true;
        }

        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
        Log.Warning($"存档无法读取，将另存为 {aside}");
        return Attempt("另存存档失败", () => File.Move(path, aside));
    }

    private static bool Attempt(string failure, Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{failure}：{error.Message}");
            return false;
        }
    }
}
