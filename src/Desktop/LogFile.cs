namespace Starbloom.Desktop;

/// <summary>The log of this run, beside the save. Errors also go to the terminal; an unwritable file stops nothing.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "Starbloom.log";

    private readonly Lock writing = new();
    private StreamWriter? writer;

    public LogFile(string folder) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        writer = new StreamWriter(Path.Combine(folder, FileName)) { AutoFlush = true };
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
