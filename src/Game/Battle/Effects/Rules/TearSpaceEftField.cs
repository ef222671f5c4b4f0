/*
 * Each time the timer ends, Step opens a batch of uncharmed tears and marks them to stay.
 */
namespace Starbloom.Battle;

/// <summary>A field of black magic that opens lasting tears by itself.</summary>
public sealed class TearSpaceEftField : Component
{
    [Bind] private float createSpaceTime = 20;
    [Bind] private int createStealPlantRate = 25;
    [Bind] private int maxCreateSpaceNum = 4;

    private float createSpaceTimer;

    /// <summary>
    /// The first batch waits a full, unvaried period.
    /// </summary>
    protected override void Started() => createSpaceTimer = createSpaceTime;

    protected override void Step()
    {
        if (!createSpaceTimer.Every(createSpaceTime, Countdown.Spread))
        {
            return;
        }

        // Drawn once per batch, so its tears all steal or all convey.
        bool steal = Chance.Percent(createStealPlantRate);
        foreach (TearSpaceEft tear in TearSpaceEft.OpenOnRandomCells(Rng.Rules.Int(1, maxCreateSpaceNum), steal, charmed: false))
        {
            tear.KeepOpen();
        }
    }
}
