namespace Starbloom.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>. Its hooks run only while the node is active.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>The component's own switch; it runs only when its node is active too.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Counts the times its timed sequences were stopped; a wait of an earlier count never resumes.</summary>
    internal int SequenceEpoch { get; private set; }

    internal bool IsInStepList { get; set; }

    /// <summary>
    /// A wait in game time for an <c>async Routine</c>. It never resumes once the node was deactivated
    /// or <see cref="StopSequences"/> was called. Zero seconds wait for the next frame.
    /// </summary>
    public Delay Wait(float seconds) => new(seconds, 0, this, CancellationToken.None);

    /// <summary>Runs the action later, on the terms of <see cref="Wait"/>. Allocates nothing with a cached action.</summary>
    public void After(float seconds, Action action) => Wait(seconds).OnCompleted(action);

    public void StopSequences() => SequenceEpoch++;

    /// <summary>Runs once, when the node is first active. The fields of its template are set by then.</summary>
    protected virtual void Created()
    {
    }

    protected virtual void Activated()
    {
    }

    /// <summary>Runs once, before the first <see cref="Step"/>, after everything made with it was created.</summary>
    protected virtual void Started()
    {
    }

    /// <summary>The frame step; <see cref="Time.Delta"/> is its length. It also runs while time stands still.</summary>
    protected internal virtual void Step()
    {
    }

    protected virtual void Deactivated()
    {
    }

    protected virtual void Destroyed()
    {
    }

    /// <summary>The collider of this node began to touch another.</summary>
    protected internal virtual void Touched(Collider other)
    {
    }

    /// <summary>The app went to the background (true) or came back.</summary>
    protected internal virtual void AppPaused(bool paused)
    {
    }

    protected internal virtual void AppQuitting()
    {
    }

    internal void Create()
    {
        if (!created && Node.IsActive)
        {
            created = true;
            Created();
        }
    }

    internal void Start()
    {
        if (!started && IsRunning)
        {
            started = true;
            Started();
        }
    }

    internal void Refresh()
    {
        bool shouldRun = enabled && created && Node.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Node.Scene.Enrol(this, needsStart: !started);
            Activated();
        }
        else
        {
            Deactivated();
        }
    }

    internal void Destroy()
    {
        if (created)
        {
            Destroyed();
        }
    }
}
