namespace Starbloom.Engine;

/// <summary>Runs the app without a window: a manual clock, scripted pointer and keys, and a data folder of its own.</summary>
public class HeadlessHost : IHost, IDisposable
{
    public const float DefaultFrameSeconds = 1 / 60f;

    private readonly bool ownsDataFolder;

    /// <summary>Begins a run; <c>App.Start</c> loads its first scene. With no folder given, a temporary one is used.</summary>
    public HeadlessHost(ContentStore content, int seed = 1, string? dataFolder = null)
    {
        ownsDataFolder = dataFolder == null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), $"headless-{Guid.NewGuid():N}");
        App = new App(this, content, seed);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? FrameEnded;

    public App App { get; }

    public string DataFolder { get; }

    public float FrameSeconds { get; set; } = DefaultFrameSeconds;

    public bool FullScreen { get; set; }

    public bool VerticalSync { get; set; } = true;

    public int TargetFrameRate { get; set; }

    public float RefreshRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    public List<string> Errors { get; } = [];

    /// <summary>Everything logged that is no error.</summary>
    public List<string> Messages { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    public void Frame()
    {
        App.Frame(FrameSeconds);
        FrameEnded?.Invoke();
    }

    /// <summary>Runs frames for that many real seconds.</summary>
    public void Run(float seconds)
    {
        for (int i = (int)MathF.Round(seconds / FrameSeconds); i > 0; i--)
        {
            Frame();
        }
    }

    /// <summary>Runs until the condition holds, for at most that many real seconds, and tells whether it does.</summary>
    public bool RunUntil(Func<bool> condition, float seconds)
    {
        for (int i = (int)MathF.Round(seconds / FrameSeconds); i > 0 && !condition(); i--)
        {
            Frame();
        }

        return condition();
    }

    public void MovePointer(Vector2 screenPoint)
    {
        App.InputQueue.MovePointer(screenPoint);
        Frame();
    }

    /// <summary>Presses or releases a key or button, and runs a frame.</summary>
    public void Change(Key key, bool down)
    {
        App.InputQueue.Change(key, down);
        Frame();
    }

    public void Tap(Key key)
    {
        Change(key, down: true);
        Change(key, down: false);
    }

    public void Click(Vector2 screenPoint, Key button = Key.LeftButton)
    {
        MovePointer(screenPoint);
        Tap(button);
    }

    /// <summary>Clicks where the node is on the screen, after turning the wheel to bring it into its scroll view.</summary>
    public void Click(Node node)
    {
        ScrollIntoView(node);
        Click(Camera.WorldToScreen(node.Position));
    }

    public void Click(Component component) => Click(component.Node);

    public void SetWindowSize(int width, int height) => FullScreen = false;

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void RequestQuit() => QuitRequested = true;

    public void Log(LogLevel level, string message) => (level == LogLevel.Error ? Errors : Messages).Add(message);

    public void Dispose()
    {
        App.Finish();
        if (ownsDataFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    private void ScrollIntoView(Node node)
    {
        if (node.GetInParents<ScrollView>() is not { } view)
        {
            return;
        }

        MovePointer(Camera.WorldToScreen(view.Position));
        float reach = view.Node.Size.Y * 0.4f;
        float? before = null;
        while (before != view.Offset && Math.Abs(HeightInView()) > reach)
        {
            before = view.Offset;
            App.InputQueue.TurnWheel(Math.Sign(HeightInView()) * 0.5f);
            Frame();
        }

        float HeightInView() => view.Node.ToLocal(node.Position).Y;
    }
}
