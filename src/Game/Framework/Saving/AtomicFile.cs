using System.Text;

namespace Starbloom.Veln;

/// <summary>Writes a file so that, whenever the process dies, it holds either the old text or the new one.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        ClearTheWay(draft);

        // Only a file made here is opened: an old one could be a pipe, where opening for writing waits for a reader.
        using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>A plain file there is the draft of a write that was cut short; anything else is kept aside.</summary>
    private static void ClearTheWay(string draft)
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
        Log.Warning($"草稿位置上不是普通文件，将另存为 {aside}");
        FileAside.Move(draft, aside);
    }
}
