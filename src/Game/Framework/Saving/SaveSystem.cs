using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Starbloom.Veln;

/// <summary>Reads and writes JSON files in the app's data folder. Failures are logged, never thrown.</summary>
public static class SaveSystem
{
    /// <summary>
    /// The largest file that is read. The game writes under ten kilobytes, and even a record crowded with every kind,
    /// skin, mail and item stays below a megabyte; 64 MB is read and parsed in under a second, far below the size at
    /// which the text no longer fits in memory (about 1 GB).
    /// </summary>
    public const long MaxFileBytes = 64L << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new SerializableDictionaryConverter() },
    };

    public static string PathOf(string saveFileName) => Path.Combine(App.Current.Host.DataFolder, saveFileName);

    /// <summary>Replaces the file as a whole or, if that fails, leaves it as it was; returns once it is done.</summary>
    public static bool SaveByJson<T>(string saveFileName, T data)
    {
        SaveInBackground(saveFileName, data);
        return AwaitWrites(saveFileName);
    }

    /// <summary>
    /// Takes the record's text at once and writes it on another thread, after any earlier write of the file. What goes
    /// wrong is logged by a later report of the queue returned.
    /// </summary>
    public static QueuedFile SaveInBackground<T>(string saveFileName, T data)
    {
        QueuedFile file = QueueOf(saveFileName);
        file.Post(JsonSerializer.Serialize(data, Format));
        return file;
    }

    /// <summary>
    /// Returns once every write of the file that was asked for is done, and logs what went wrong; true if the last one
    /// written is on the disk.
    /// </summary>
    public static bool AwaitWrites(string saveFileName) =>
        AwaitWrites(saveFileName, Timeout.InfiniteTimeSpan) == WriteOutcome.Landed;

    /// <summary>
    /// Waits at most that long for the writes of the file that were asked for, and logs what went wrong, a write still
    /// under way included. Such a write may go on; its draft keeps the file as it was until it is whole.
    /// </summary>
    public static WriteOutcome AwaitWrites(string saveFileName, TimeSpan limit)
    {
        QueuedFile file = QueueOf(saveFileName);
        WriteOutcome outcome = file.Wait(limit);
        file.Report();
        if (outcome == WriteOutcome.Unfinished)
        {
            Log.Error($"存档在 {limit.TotalSeconds:0.#} 秒内未能写完，不再等待；文件中仍是上一次写完的存档");
        }

        return outcome;
    }

    /// <summary>The record, or null if the file is missing, unreadable or not such a record.</summary>
    public static T? LoadFromJson<T>(string saveFileName)
        where T : class => LoadFromJson<T>(saveFileName, out _);

    /// <summary>The record, or null and why not: only a plain file of a sane size is read.</summary>
    public static T? LoadFromJson<T>(string saveFileName, out string? failure)
        where T : class
    {
        // Whatever the file holds, or whatever stands in its place, the game must still start.
        AwaitWrites(saveFileName);
        try
        {
            string? text = ReadText(PathOf(saveFileName), out failure);
            T? record = text == null ? null : JsonSerializer.Deserialize<T>(text, Format);
            failure ??= record == null ? "内容为空" : null;
            return record;
        }
        catch (Exception error)
        {
            failure = $"{error.GetType().Name}：{error.Message}";
            return null;
        }
    }

    /// <summary>False if the file is still there.</summary>
    public static bool DeleteSaveFile(string saveFileName)
    {
        AwaitWrites(saveFileName);
        string path = PathOf(saveFileName);
        return !Path.Exists(path) || Attempt("删除存档失败", () => File.Delete(path));
    }

    /// <summary>
    /// Renames an unreadable file, or whatever else stands in its place, so that no save overwrites it. False if it is
    /// still in the way.
    /// </summary>
    public static bool KeepAside(string saveFileName, string? failure = null)
    {
        string path = PathOf(saveFileName);
        if (!FileAside.IsThere(path))
        {
            return true;
        }

        string aside = FileAside.FreeNameBeside(path);
        Log.Warning(failure == null ? $"存档无法读取，将另存为 {aside}" : $"存档无法读取（{failure}），将另存为 {aside}");
        return Attempt("另存存档失败", () => FileAside.Move(path, aside));
    }

    /// <summary>
    /// The text of a plain file, or null and why it is not read. The platform tells no file type, but a pipe or a
    /// device shows a length of 0, so such a file is never opened: opening a pipe waits for a writer.
    /// </summary>
    private static string? ReadText(string path, out string? refusal)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget != null && file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target)
        {
            file = target;
        }

        refusal = Directory.Exists(file.FullName) ? "是一个文件夹"
            : file.Length > MaxFileBytes ? $"大小为 {file.Length} 字节，超过上限 {MaxFileBytes} 字节，未读取"
            : file.Length == 0 ? "是空文件，或不是普通文件"
            : null;
        if (refusal != null)
        {
            return null;
        }

        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (!stream.CanSeek || stream.Length > MaxFileBytes)
        {
            refusal = "不是普通文件";
            return null;
        }

        using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static QueuedFile QueueOf(string saveFileName) => QueuedFile.For(PathOf(saveFileName));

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
