namespace Starbloom.Desktop;

/// <summary>
/// The log of this run, beside the save. Errors also go to the terminal, and nothing fails if the file cannot be written.
/// </summary>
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

    public void Dispose() => Attempt(() => writer?.Dispose());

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
