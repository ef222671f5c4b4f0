namespace Starbloom.Engine;

/// <summary>Plays one clip, in real time whatever the game's speed.</summary>
public sealed class SoundSource : Component
{
    private bool isPaused;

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

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Cursor = 0;
        FramesSinceStart = 0;
        isPaused = false;
        IsPlaying = Clip != null;
        App.Current.Mixer.Started(this);
    }

    public void Stop() => IsPlaying = isPaused = false;

    public void Pause()
    {
        isPaused |= IsPlaying;
        IsPlaying = false;
    }

    public void UnPause()
    {
        FramesSinceStart = 0;
        IsPlaying |= isPaused;
        isPaused = false;
    }

    protected override void Activated() => App.Current.Mixer.Sources.Add(this);

    protected override void Deactivated()
    {
        Stop();
        App.Current.Mixer.Sources.Remove(this);
    }
}
