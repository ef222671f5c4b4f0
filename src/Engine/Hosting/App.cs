namespace Starbloom.Engine;

/// <summary>One run of the game: its clock, scene and services, advanced frame by frame by a host.</summary>
public sealed class App
{
    /// <summary>Longer frames are cut into steps, so that no contact or timer depends on frame rate or game speed.</summary>
    private const float LongestStep = 1 / 45f;

    /// <summary>After a stall the game loses time rather than leaping ahead.</summary>
    private const float LongestFrame = 0.25f;

    private readonly List<Action> finishers = [];
    private bool hasQuit;

    /// <summary>Begins a run and makes it the current one. No scene is loaded until <see cref="Start"/>.</summary>
    public App(IHost host, ContentStore content, int seed)
    {
        Current = this;
        Host = host;
        Content = content;
        RulesRng = new Rng(seed);
        LooksRng = new Rng(~seed);
        Settings = Resources.Load<AppSettings>("app") ?? new AppSettings();
    }

    public static App Current { get; private set; } = null!;

    public IHost Host { get; }

    public ContentStore Content { get; }

    public AppSettings Settings { get; }

    public Scene Scene { get; } = new();

    public InputQueue InputQueue { get; } = new();

    public Mixer Mixer { get; } = new();

    public long FrameCount { get; private set; }

    /// <summary>Game seconds since the app started.</summary>
    public double GameTime { get; private set; }

    /// <summary>Tweens and waits still pending; a figure for finding leaks.</summary>
    public int PendingWork => Tweens.Count + Scheduler.Count;

    internal Rng RulesRng { get; }

    internal Rng LooksRng { get; }

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal Dictionary<(Type, string), Asset> Assets { get; } = [];

    internal Camera? Camera { get; set; }

    internal float TimeScale { get; set; } = 1;

    internal float Delta { get; private set; }

    internal float UnscaledDelta { get; private set; }

    internal double SceneStartTime { get; private set; }

    internal bool IsLeavingScene => Scene.Next != null;

    /// <summary>Loads the first scene.</summary>
    public void Start()
    {
        Scenes.Load(0);
        LoadNextScene();
    }

    /// <summary>Advances the app by that many real seconds.</summary>
    public void Frame(float seconds)
    {
        seconds = Math.Min(seconds, LongestFrame);
        FrameCount++;
        LoadNextScene();
        InputQueue.Advance();
        Pointer.Route(this);
        Mixer.Advance(seconds);

        int steps = Math.Max(1, (int)MathF.Ceiling(seconds * TimeScale / LongestStep));
        for (int i = 0; i < steps; i++)
        {
            Step(seconds / steps);
            InputQueue.ForgetEdges();
            LoadNextScene();
        }
    }

    /// <summary>Tells every component that the app went to the background or came back.</summary>
    public void Pause(bool paused) => Broadcast(component => component.AppPaused(paused));

    /// <summary>Tells every component, once, that the app ends.</summary>
    public void Quit()
    {
        if (!hasQuit)
        {
            hasQuit = true;
            Broadcast(static component => component.AppQuitting());
        }
    }

    /// <summary>Adds a way to wait for work that the app leaves running on other threads, such as a file being written.</summary>
    public void AddFinisher(Action awaitWork) => finishers.Add(awaitWork);

    /// <summary>Waits for the work left running; a host calls it before it lets go of the data folder.</summary>
    public void Finish() => finishers.ForEach(awaitWork => awaitWork());

    private void Step(float seconds)
    {
        UnscaledDelta = seconds;
        Delta = seconds * TimeScale;
        GameTime += Delta;
        Scene.StepComponents();
        Scheduler.Step(this);
        Tweens.Step(this);
        Scene.StepAnimators();
        Physics.Step(this);
    }

    private void LoadNextScene()
    {
        while (Scene.Next is { } name)
        {
            SceneStartTime = GameTime;
            Scene.Replace(name, Content.GetTemplate("scenes/" + name));
            Scene.StartNewComponents();
        }
    }

    private void Broadcast(Action<Component> hook)
    {
        foreach (Component component in Scene.Root.GetAllInChildren<Component>())
        {
            if (component.IsRunning)
            {
                hook(component);
            }
        }
    }
}
