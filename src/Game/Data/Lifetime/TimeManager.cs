/*
 * Keeps the chosen speed in myTime apart from the running Time.Scale. Pause changes only the
 * scale, so UnPause can put the chosen speed back. QuickTime and SlowTime go through Choose, which
 * also tells listeners.
 */
namespace Starbloom.Data;

/// <summary>The game speed that the player chose.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public const float SlowSpeed = 0.1f;
    public const float TopSpeed = 3;

    private float myTime;

    public float MyTime
    {
        get => myTime;
        set => Time.Scale = myTime = value;
    }

    public override void InitMgr() => MyTime = 1;

    /// <summary>Steps through 1, 2, 3 and back to 1; slow motion counts as 1.</summary>
    public void QuickTime()
    {
        // From 0.1 this gives 2, from 3 it gives 4, which wraps to 1, and from 0 it gives 1.
        float quicker = (myTime == SlowSpeed ? 1 : myTime) + 1;
        Choose(quicker > TopSpeed ? 1 : quicker);
    }

    /// <summary>
    /// A toggle that forgets the earlier speed: 3 goes to 0.1, then to 1.
    /// </summary>
    public void SlowTime() => Choose(myTime == SlowSpeed ? 1 : SlowSpeed);

    /// <summary>
    /// Stores the zero as the chosen speed, so a later UnPause keeps time stopped, unlike after
    /// Pause.
    /// </summary>
    public void SetTimeZero() => MyTime = 0;

    public void Pause()
    {
        Time.Scale = 0;
        AudioManager.Ins.PauseAllBgm();
    }

    public void UnPause()
    {
        Time.Scale = myTime;
        AudioManager.Ins.UnPauseAllAudio();
    }

    /// <summary>
    /// Outside a running battle the call does nothing: no speed is stored and no event is sent.
    /// </summary>
    private void Choose(float speed)
    {
        if (GameEntry.Existing is { isInGame: true })
        {
            MyTime = speed;
            EventMgr.Broadcast(new OnTimeScaleChange(speed));
        }
    }
}
