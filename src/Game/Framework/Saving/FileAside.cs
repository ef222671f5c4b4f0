namespace Starbloom.Veln;

/// <summary>Tells what stands in a file's place, and moves it out of the way under a free name beside it.</summary>
public static class FileAside
{
    /// <summary>True if anything stands at the path, a link to nothing included.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    /// <summary>
    /// True if a plain file stands at the path, not a folder, a link, a pipe or a device. The platform tells no file
    /// type, but a pipe or a device shows a length of 0; an empty file is told from them by opening it for reading and
    /// writing at once, which never waits on a pipe, and asking whether it can seek.
    /// </summary>
    public static bool IsPlainFile(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.LinkTarget != null)
        {
            return false;
        }

        if (file.Length > 0)
        {
            return true;
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            return stream.CanSeek;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The first free name of the form the path, ".unreadable-" and a number.</summary>
    public static string FreeNameBeside(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !IsThere(name));

    /// <summary>Renames what stands at the path: a folder with all it holds, a link as the link itself.</summary>
    public static void Move(string path, string aside)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null)
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }
    }
}
