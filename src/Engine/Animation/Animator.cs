namespace Starbloom.Engine;

/// <summary>
/// Plays a clip set on the nodes below it and calls each event, exactly once, on the components of its own node.
/// It returns to its first state whenever its node is deactivated.
/// </summary>
public sealed class Animator : Component, ITemplateChecked
{
    /// <summary>Stops a circle of transitions that are all due at once.</summary>
    private const int MostStatesInAStep = 8;

    private Rig rig = null!;
    private Action?[] methods = [];
    private Playhead state;
    private Playhead[] overlays = [];
    private ulong flags;
    private ulong triggers;
    private float fadeLength;
    private float fadeTime;

    /// <summary>Changes when an event's handler restarts or stops the animator under the running step.</summary>
    private int interruptions;

    [Bind]
    public ClipSet Clips { get; private set; } = null!;

    public float Speed { get; set; } = 1;

    /// <summary>Runs in real time, also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The name of the state that is playing.</summary>
    public string State => state.Clip.Name;

    /// <summary>The state has played to its end, and no transition has led on.</summary>
    public bool HasEnded => state.Time >= state.Clip.Length;

    /// <summary>Adds an animator that only poses: its events call nothing.</summary>
    public static Animator AddSilent(Node node, ClipSet clips)
    {
        var animator = new Animator { Clips = clips };
        animator.Connect(node, new Action?[clips.Methods.Count]);
        return node.Add(animator);
    }

    public void SetTrigger(string name) => triggers |= Bit(name);

    public void ResetTrigger(string name) => triggers &= ~Bit(name);

    public void SetBool(string name, bool value) => flags = value ? flags | Bit(name) : flags & ~Bit(name);

    public bool GetBool(string name) => (flags & Bit(name)) != 0;

    /// <summary>Starts the state at once, from its beginning.</summary>
    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds)
    {
        if (Clips.Find(name) is not { } clip)
        {
            Log.Error($"{Clips.File}: there is no state \"{name}\"");
            return;
        }

        interruptions++;
        Enter(clip, seconds);
        Show();
    }

    /// <summary>Poses the parts at that second of a clip, raising no event.</summary>
    public void Sample(Clip clip, float time)
    {
        if (clip.IsOverlay)
        {
            rig.SetState(Clips.Start, time: 0, weight: 1);
            rig.Add(clip, time);
        }
        else
        {
            rig.SetState(clip, time, weight: 1);
        }

        rig.Show();
    }

    /// <summary>Back to the first state, with every trigger and flag cleared.</summary>
    public void Rebind()
    {
        interruptions++;
        flags = triggers = 0;
        Enter(Clips.Start, 0);
        for (int i = 0; i < overlays.Length; i++)
        {
            Clip clip = Clips.Overlays[i];
            overlays[i] = new Playhead(clip) { IsPlaying = clip.Loops };
        }

        Show();
    }

    void ITemplateChecked.CheckTemplate(Place place)
    {
        var found = new Action?[Clips.Methods.Count];
        foreach (Clip.Event e in Clips.Clips.SelectMany(clip => clip.Events))
        {
            string name = Clips.Methods[e.Method];
            found[e.Method] ??= Node.FindAction(name);
            if (found[e.Method] == null)
            {
                throw e.Place.Error($"nothing beside the animator at {place} has the event \"{name}\"");
            }
        }

        Connect(Node, found);
    }

    protected internal override void Step()
    {
        float seconds = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        if (seconds <= 0)
        {
            return;
        }

        int epoch = interruptions;
        StepState(seconds, epoch);
        for (int i = 0; i < overlays.Length && epoch == interruptions; i++)
        {
            StepOverlay(ref overlays[i], seconds, epoch);
        }

        Show();
    }

    protected override void Deactivated()
    {
        if (!Node.IsActive)
        {
            Rebind();
        }
    }

    private void Connect(Node node, Action?[] eventMethods)
    {
        rig = new Rig(Clips, node);
        methods = eventMethods;
        overlays = new Playhead[Clips.Overlays.Length];
        Rebind();
    }

    private void StepState(float seconds, int epoch)
    {
        TakeTransition();
        for (int i = 0; i < MostStatesInAStep && seconds > 0; i++)
        {
            fadeTime += seconds;
            if (!Advance(ref state, ref seconds, epoch))
            {
                return;
            }

            if (TakeTransition())
            {
                continue;
            }

            if (!state.Clip.Loops)
            {
                return;
            }

            state = new Playhead(state.Clip);
        }
    }

    private void StepOverlay(ref Playhead overlay, float seconds, int epoch)
    {
        ulong trigger = overlay.Clip.Trigger >= 0 ? 1UL << overlay.Clip.Trigger : 0;
        if ((triggers & trigger) != 0 && !overlay.IsPlaying)
        {
            triggers &= ~trigger;
            overlay = new Playhead(overlay.Clip);
        }

        // What a figure does on the side, such as shooting, ends with its final state.
        overlay.IsPlaying &= !(state.Clip.IsFinal && overlay.Clip.Events.Length > 0);
        while (overlay.IsPlaying && seconds > 0 && Advance(ref overlay, ref seconds, epoch))
        {
            overlay = new Playhead(overlay.Clip) { IsPlaying = overlay.Clip.Loops };
        }
    }

    /// <summary>Uses up seconds, at most to the clip's end, and tells whether it got there undisturbed.</summary>
    private bool Advance(ref Playhead head, ref float seconds, int epoch)
    {
        Clip clip = head.Clip;
        float left = clip.Length - head.Time;
        head.Time = seconds >= left ? clip.Length : head.Time + seconds;
        seconds = Math.Max(seconds - left, 0);
        while (head.NextEvent < clip.Events.Length && clip.Events[head.NextEvent].Time <= head.Time)
        {
            methods[clip.Events[head.NextEvent++].Method]?.Invoke();
            if (epoch != interruptions)
            {
                return false;
            }
        }

        return head.Time >= clip.Length;
    }

    private bool TakeTransition()
    {
        ulong set = flags | triggers;
        foreach (Clip.Transition way in state.Clip.Transitions)
        {
            if (way.IsOpen(set, HasEnded))
            {
                triggers &= ~way.MustBeSet;
                Enter(way.To, way.To.Fade);
                return true;
            }
        }

        return false;
    }

    private void Enter(Clip clip, float fade)
    {
        rig.BeginFade();
        state = new Playhead(clip);
        fadeLength = fade;
        fadeTime = 0;
    }

    private void Show()
    {
        rig.SetState(state.Clip, state.Time, fadeTime < fadeLength ? fadeTime / fadeLength : 1);
        foreach (ref Playhead overlay in overlays.AsSpan())
        {
            if (overlay.IsPlaying)
            {
                rig.Add(overlay.Clip, overlay.Time);
            }
        }

        rig.Show();
    }

    private ulong Bit(string parameter)
    {
        int index = Clips.Parameters.IndexOf(parameter);
        if (index < 0)
        {
            Log.Error($"{Clips.File}: there is no trigger or flag \"{parameter}\"");
            return 0;
        }

        return 1UL << index;
    }

    private struct Playhead(Clip clip)
    {
        public readonly Clip Clip = clip;
        public float Time;
        public int NextEvent;
        public bool IsPlaying = true;
    }
}
