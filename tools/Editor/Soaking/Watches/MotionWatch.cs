/*
 * Checks at each inspection that the time scale fits the open windows, and times how long each
 * fighter's animation stands still.
 */
using Starbloom.Battle;
using Starbloom.Plants;
using Starbloom.UI;

namespace Starbloom.Editor.Soaking;

/// <summary>Time runs exactly while it should, and no figure halts or hangs at the end of a clip for good.</summary>
internal sealed class MotionWatch : IWatch
{
    /// <summary>
    /// Held fighters are exempt from the two animation limits, so a stopped one gets 120 seconds
    /// and not 10. Being held also restarts those clocks.
    /// </summary>
    private readonly Patience<Entity>[] limits =
    [
        new("frozen or buttered", 120, entity => entity.IsStopped),
        new("not animated", 10, entity => !IsHeld(entity) && (entity.anim.Speed <= 0 || !entity.anim.Enabled)),
        new("at the end of a clip", 30, entity => !IsHeld(entity) && entity.anim.HasEnded),
    ];

    public void Inspect(BattleHost host, Problems problems)
    {
        bool shouldStand = UIManager.Instance.IsPaused || UIManager.Instance.failWindow.Node.Active;
        // Fails both ways, and shouldStand selects the message that fits.
        problems.AddUnless(shouldStand == (Time.Scale == 0), shouldStand ? "Time runs behind a window" : "Time stands still");

        Array.ForEach(limits, limit => limit.Test(Gardener.Fighters, problems));
    }

    /// <summary>
    /// For an enemy only IsStopped counts; the other two cases apply to plants.
    /// </summary>
    private static bool IsHeld(Entity entity) =>
        entity.IsStopped || entity is Plant { isSleep: true } or Plant { plantState: not PlantState.启用状态 };
}
