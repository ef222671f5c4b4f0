using System.Text;

namespace Starbloom.Veln;

/// <summary>Writes a file so that, whenever the process dies, it holds either the old text or the new one.</summary>
public static class AtomicFile
{
    /// <summary>Writes the text; what stood in the draft's way is told to the warning given, or else to the log.</summary>
    public static void Write(string path, string text, Action<string>? warn = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        ClearTheWay(draft, warn ?? Log.Warning);

        // Only a file made here is opened: an old one could be a pipe, where opening for writing waits for a reader.
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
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
