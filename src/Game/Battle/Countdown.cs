namespace Starbloom.Battle;

/// <summary>Timers kept as plain seconds that run down in game time.</summary>
public static class Countdown
{
    /// <summary>The usual share by which a reloaded timer may be longer or shorter.</summary>
    public const float Spread = 0.1f;

    /// <summary>Takes this step's time off the timer; true when nothing is left.</summary>
    public static bool RunDown(this ref float timer) => (timer -= Time.Delta) <= 0;

    /// <summary>Runs the timer down; when it ends, reloads it with the period, varied by the spread, and answers true.</summary>
    public static bool Every(this ref float timer, float period, float spread = 0)
    {
        if (!timer.RunDown())
        {
            return false;
        }

        timer = spread == 0 ? period : period.Varied(spread);
        return true;
    }

    /// <summary>The value times a random factor between 1 - spread and 1 + spread.</summary>
    public static float Varied(this float value, float spread = Spread) => value * Rng.Rules.Range(1 - spread, 1 + spread);
}
