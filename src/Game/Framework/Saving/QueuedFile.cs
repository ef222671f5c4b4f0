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
    private readonly WriteText write;
    private readonly object gate = new();
    private readonly List<(LogLevel Level, string Message)> news = [];
    private string? waiting;
    private bool isWriting;
    private bool lastSucceeded = true;

    private QueuedFile(string path, WriteText write)
    {
        this.path = path;
        this.write = write;
    }

    /// <summary>How a text reaches the file; the warning is told what stood in its way.</summary>
    internal delegate void WriteText(string path, string text, Action<string> warn);

    /// <summary>The one queue of the file, shared by every run of the app in the process.</summary>
    public static QueuedFile For(string path) => For(path, AtomicFile.Write);

    /// <summary>
    /// The one queue of the file; the first to ask for it decides how its texts are written, which lets a test stand a
    /// slow or stuck disk in for the real one.
    /// </summary>
    internal static QueuedFile For(string path, WriteText write)
    {
        string fullPath = Path.GetFullPath(path);
        lock (Files)
        {
            if (!Files.TryGetValue(fullPath, out QueuedFile? file))
            {
                Files[fullPath] = file = new QueuedFile(fullPath, write);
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
    public bool Wait() => Wait(Timeout.InfiniteTimeSpan) == WriteOutcome.Landed;

    /// <summary>Waits at most that long for every text given to be written, or to fail.</summary>
    public WriteOutcome Wait(TimeSpan limit)
    {
        long deadline = Environment.TickCount64 + (long)limit.TotalMilliseconds;
        lock (gate)
        {
            while (isWriting)
            {
                if (limit == Timeout.InfiniteTimeSpan)
                {
                    Monitor.Wait(gate);
                    continue;
                }

                long left = deadline - Environment.TickCount64;
                if (left <= 0)
                {
                    return WriteOutcome.Unfinished;
                }

                Monitor.Wait(gate, TimeSpan.FromMilliseconds(left));
            }

            return lastSucceeded ? WriteOutcome.Landed : WriteOutcome.Failed;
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
                write(path, text, warning => Tell(LogLevel.Warning, warning));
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

/// <summary>How a wait for a file's writes ended.</summary>
public enum WriteOutcome
{
    /// <summary>The last text written is on the disk.</summary>
    Landed,

    /// <summary>The last write failed; what was on the disk before is still there.</summary>
    Failed,

    /// <summary>A write was still under way when the wait gave up.</summary>
    Unfinished,
}
