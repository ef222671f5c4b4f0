namespace Starbloom.Engine;

/// <summary>Plays one clip, in real time whatever the game's speed.</summary>
public sealed class SoundSource : Component
{
    private bool isPaused;

    /// <summary>Where a paused source goes on from; its fade has moved the cursor on a little.</summary>
    private double pausedAt;

    public SoundClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public bool Loop { get; set; }

    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>The sample frame that is next.</summary>
    internal double Cursor { get; set; }

    /// <summary>Frames mixed since it started or resumed; the mixer eases it in over the first few.</summary>
    internal int FramesSinceStart { get; set; }

    /// <summary>Frames of the short fade that the mixer still plays after a stop or a pause, so that the sound does not snap off.</summary>
    internal int FramesToFade { get; set; }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Cursor = 0;
        FramesSinceStart = FramesToFade = 0;
        isPaused = false;
        IsPlaying = Clip != null;
        App.Current.Mixer.Started(this);
    }

    public void Stop()
    {
        FadeOut();
        IsPlaying = isPaused = false;
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            FadeOut();
            pausedAt = Cursor;
            isPaused = true;
            IsPlaying = false;
        }
    }

    public void UnPause()
    {
        if (isPaused)
        {
            Cursor = pausedAt;
            FramesSinceStart = FramesToFade = 0;
            IsPlaying = true;
            isPaused = false;
        }
    }

    /// <summary>When the clip has played to its end.</summary>
    internal void Ended() => IsPlaying = isPaused = false;

    protected override void Activated() => App.Current.Mixer.Sources.Add(this);

    protected override void Deactivated()
    {
        Stop();
        FramesToFade = 0;
        App.Current.Mixer.Sources.Remove(this);
    }

    /// <summary>Only what has been heard fades; a source whose clip is not ready yet simply never sounds.</summary>
    private void FadeOut()
    {
        if (IsPlaying && FramesSinceStart > 0)
        {
            FramesToFade = Mixer.FadeFrames;
        }
    }
}
