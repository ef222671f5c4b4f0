namespace Starbloom;

/// <summary>
/// The log of this run, beside the save, with the log of the run before it kept beside it: that run may have ended in a
/// crash. Errors also go to the terminal; an unwritable file stops nothing.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "Starbloom.log";
    public const string PreviousFileName = "Starbloom.previous.log";

    private readonly Lock writing = new();
    private StreamWriter? writer;

    public LogFile(string folder)
        : this(folder, FileName, PreviousFileName)
    {
    }

    /// <summary>A log of that name, which keeps the one before it under the previous name or, without one, replaces it.</summary>
    public LogFile(string folder, string fileName, string? previousFileName) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, fileName);

        // A previous log that cannot be moved is written on, not over.
        bool isKept = previousFileName == null || KeepPrevious(path, Path.Combine(folder, previousFileName));
        writer = new StreamWriter(path, append: !isKept) { AutoFlush = true };
    });

    public void Write(LogLevel level, string message)
    {
        lock (writing)
        {
            if (level == LogLevel.Error)
            {
                Console.Error.WriteLine(message);
            }

            Attempt(() => writer?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));
        }
    }

    /// <summary>Background threads may still write afterwards; their errors then reach the terminal only.</summary>
    public void Dispose()
    {
        lock (writing)
        {
            Attempt(() => writer?.Dispose());
            writer = null;
        }
    }

    private static bool KeepPrevious(string path, string previous)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, previous, overwrite: true);
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The previous log cannot be kept: {error.Message}");
            return false;
        }
    }

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            writer = null;
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }
}
