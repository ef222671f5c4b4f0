namespace Starbloom.Plants;

/// <summary>A bowling nut that keeps shooting as it rolls, whether or not an enemy is there.</summary>
public abstract class ShootingNutBowling : NutBowling
{
    private const float FirstShotSeconds = 0.1f;

    public float shootSpeedValue = 5;
    public float shootTime = 0.5f;

    private float shootTimer;

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        shootTimer = FirstShotSeconds;
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (IsAlive && shootTimer.Every(shootTime, Countdown.Spread))
        {
            Shoot();
        }
    }

    protected abstract void Shoot();
}
