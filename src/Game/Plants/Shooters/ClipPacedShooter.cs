namespace Starbloom.Plants;

/// <summary>A shooter without a cooldown: while it has a target, the length of its clip sets the rate of fire.</summary>
public abstract class ClipPacedShooter : ShootPlant
{
    protected virtual string ShootTrigger => "ShootTrig";

    protected Vector2 Forward => new(bulletSpeedValue, 0);

    protected override void JudgeShootUpdate()
    {
        if (HasTarget())
        {
            anim.SetTrigger(ShootTrigger);
            EventWhenShootTriggered();
        }
        else
        {
            // A trigger left from the last frame with a target would fire one more shot at nothing.
            anim.ResetTrigger(ShootTrigger);
        }
    }

    /// <summary>Runs in each frame that sets the shot's trigger, that is in each frame with a target.</summary>
    protected virtual void EventWhenShootTriggered()
    {
    }
}
