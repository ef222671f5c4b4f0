namespace Starbloom;

/// <summary>
/// One running game to a data folder. The game holds a lock on a file in the folder for as long as it runs; the system
/// lets go of it when the process ends, however it ends, so that a killed game never blocks the next start. A second
/// copy started on the folder says that the game is already running and leaves the folder, its save and its log alone.
/// </summary>
public sealed class FolderHold : IDisposable
{
    public const string LockFileName = "Starbloom.lock";

    /// <summary>The log of a copy that found the folder held: the running copy's log is not its to write.</summary>
    public const string SecondCopyLogName = "Starbloom.second-copy.log";

    /// <summary>How the platforms tell that another process holds the file: EWOULDBLOCK on Linux and macOS, a sharing or lock violation on Windows.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly string folder;
    private readonly FileStream? lockFile;

    private FolderHold(string folder, FileStream? lockFile, string? problem)
    {
        this.folder = folder;
        this.lockFile = lockFile;
        Problem = problem;
    }

    /// <summary>
    /// Why the folder could not be locked, as on a read-only disk, where no copy can lock it; the game then plays
    /// without the lock.
    /// </summary>
    public string? Problem { get; }

    /// <summary>
    /// Holds the folder for this process. Null if another process holds it: that has then been said on the console and
    /// in <see cref="SecondCopyLogName"/>.
    /// </summary>
    public static FolderHold? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var lockFile = new FileStream(
                Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new FolderHold(folder, lockFile, null);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            using var log = new LogFile(folder, SecondCopyLogName, previousFileName: null);
            log.Write(LogLevel.Error, $"星芽守夜已在运行，数据文件夹 {folder} 由它使用；这次启动不读写存档，现在退出。");
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new FolderHold(folder, null, $"无法锁定数据文件夹 {folder}，同时启动的第二个游戏将无法察觉：{error.Message}");
        }
    }

    /// <summary>
    /// Deletes the drafts of the file that writes cut short left behind, and tells what could not be deleted. Only a
    /// held folder is tidied, since then no other copy is writing there.
    /// </summary>
    public List<string> ClearLeftDrafts(string fileName) =>
        lockFile == null ? [] : AtomicFile.ClearDraftsLeftBeside(Path.Combine(folder, fileName));

    /// <summary>Lets go of the folder; ending the process does the same.</summary>
    public void Dispose() => lockFile?.Dispose();
}
