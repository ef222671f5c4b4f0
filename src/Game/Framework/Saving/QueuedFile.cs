namespace Starbloom.Veln;

/// <summary>
/// Writes the texts given for one file on a thread of its own, one after another, so that no frame waits on the disk.
/// A text given while another is being written waits for it, and only the latest one waiting is written: an older text
/// never lands after a newer one. What goes wrong is kept for the frame thread to log, since the log is not the
/// writer's to touch.
/// </summary>
public sealed class QueuedFile
{
    private static readonly Dictionary<string, QueuedFile> Files = [];

    private readonly string path;
    private readonly object gate = new();
    private readonly List<(LogLevel Level, string Message)> news = [];
    private string? waiting;
    private bool isWriting;
    private bool lastSucceeded = true;

    private QueuedFile(string path) => this.path = path;

    /// <summary>The one queue of the file, shared by every run of the app in the process.</summary>
    public static QueuedFile For(string path)
    {
        string fullPath = Path.GetFullPath(path);
        lock (Files)
        {
            if (!Files.TryGetValue(fullPath, out QueuedFile? file))
            {
                Files[fullPath] = file = new QueuedFile(fullPath);
            }

            return file;
        }
    }

    /// <summary>Gives the text to be written; it takes the place of any older one still waiting.</summary>
    public void Post(string text)
    {
        lock (gate)
        {
            waiting = text;
            if (!isWriting)
            {
                isWriting = true;
                new Thread(WriteAll) { IsBackground = true, Name = "save writer" }.Start();
            }
        }
    }

    /// <summary>Returns once every text given is written, or failed; true if the last one written is on the disk.</summary>
    public bool Wait()
    {
        lock (gate)
        {
            while (isWriting)
            {
                Monitor.Wait(gate);
            }

            return lastSucceeded;
        }
    }

    /// <summary>True while a text given is not yet written or failed.</summary>
    public bool IsBusy
    {
        get
        {
            lock (gate)
            {
                return isWriting;
            }
        }
    }

    /// <summary>Logs, on the calling thread, what went wrong since the last report.</summary>
    public void Report()
    {
        lock (gate)
        {
            news.ForEach(item => App.Current.Host.Log(item.Level, item.Message));
            news.Clear();
        }
    }

    private void WriteAll()
    {
        for (string? text = Next(); text != null; text = Next())
        {
            bool succeeded = false;
            try
            {
                AtomicFile.Write(path, text, warning => Tell(LogLevel.Warning, warning));
                succeeded = true;
            }
            catch (Exception error)
            {
                // Whatever it is, it must reach the log and not end the thread with the queue still marked busy.
                Tell(LogLevel.Error, $"写入存档失败：{error.Message}");
            }

            lock (gate)
            {
                lastSucceeded = succeeded;
            }
        }
    }

    private string? Next()
    {
        lock (gate)
        {
            string? text = waiting;
            waiting = null;
            if (text == null)
            {
                isWriting = false;
                Monitor.PulseAll(gate);
            }

            return text;
        }
    }

    private void Tell(LogLevel level, string message)
    {
        lock (gate)
        {
            news.Add((level, message));
        }
    }
}
