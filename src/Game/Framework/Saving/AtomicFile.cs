using System.Text;

namespace Starbloom.Veln;

/// <summary>Writes a file so that, whenever the process dies, it holds either the old text or the new one.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes the text through a draft of this process's own, which no other process touches; what stood in the draft's
    /// way is told to the warning given, or else to the log.
    /// </summary>
    public static void Write(string path, string text, Action<string>? warn = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = DraftOf(path);
        ClearTheWay(draft, warn ?? Log.Warning);

        // Only a file made here is opened: an old one could be a pipe, where opening for writing waits for a reader.
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// The draft of this process's writes of the file. Writes of one file within a process go one after another, so a
    /// draft of this name is either under way here or was left by a write cut short.
    /// </summary>
    public static string DraftOf(string path) => $"{path}.{Environment.ProcessId}.tmp";

    /// <summary>
    /// Deletes the drafts of the file that writes cut short left behind, this process's own included, and tells what
    /// could not be deleted. Only a game that holds the data folder may call it, before it writes: then no other process
    /// is writing there.
    /// </summary>
    public static List<string> ClearDraftsLeftBeside(string path)
    {
        var failures = new List<string>();
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
        {
            return failures;
        }

        string fileName = Path.GetFileName(path);
        foreach (string draft in Directory.EnumerateFiles(folder).Where(file => IsDraftOf(fileName, Path.GetFileName(file))))
        {
            try
            {
                if (FileAside.IsPlainFile(draft))
                {
                    File.Delete(draft);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                failures.Add($"无法删除残留的存档草稿 {draft}：{error.Message}");
            }
        }

        return failures;
    }

    /// <summary>True for the name of a draft of any process, and for "name.tmp", the draft of earlier builds.</summary>
    private static bool IsDraftOf(string fileName, string name)
    {
        if (name.Length < fileName.Length + ".tmp".Length || !name.StartsWith(fileName, StringComparison.Ordinal) ||
            !name.EndsWith(".tmp", StringComparison.Ordinal))
        {
            return false;
        }

        string process = name[fileName.Length..^".tmp".Length];
        return process.Length == 0 || (process.Length > 1 && process[0] == '.' && process[1..].All(char.IsAsciiDigit));
    }

    /// <summary>A plain file there is the draft of a write that was cut short; anything else is kept aside.</summary>
    private static void ClearTheWay(string draft, Action<string> warn)
    {
        if (!FileAside.IsThere(draft))
        {
            return;
        }

        if (FileAside.IsPlainFile(draft))
        {
            File.Delete(draft);
            return;
        }

        string aside = FileAside.FreeNameBeside(draft);
        warn($"草稿位置上不是普通文件，将另存为 {aside}");
        FileAside.Move(draft, aside);
    }
}
