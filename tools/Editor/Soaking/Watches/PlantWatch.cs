/*
 * Narrows the plant list to those neither asleep nor stopped and hands that one list to each
 * limit, which pairs a complaint with the condition that earns it.
 */
using Starbloom.Battle;
using Starbloom.Plants;

namespace Starbloom.Editor.Soaking;

/// <summary>No plant that is awake stays away from its slot or out of reach for good.</summary>
internal sealed class PlantWatch : IWatch
{
    /// <summary>
    /// A DracoMine may be invincible without complaint, and a plant exactly 1 from its cell still
    /// passes.
    /// </summary>
    private readonly Patience<Plant>[] limits =
    [
        new("out of its slot", 40, plant => !plant.IsSeated),
        new("intangible", 40, plant => plant.isIntangible),
        new("invincible", 40, plant => plant.isInvincible && plant is not DracoMine),
        new("away from its cell", 40, plant => Vector2.Distance(plant.Position, plant.currentCell!.position) > 1),
        new("without health", 1, plant => plant.currentHP <= 0),
    ];

    public void Inspect(BattleHost host, Problems problems)
    {
        List<Plant> awake = PlantManager.Instance.plantList.FindAll(plant => !plant.isSleep && !plant.IsStopped);
        Array.ForEach(limits, limit => limit.Test(awake, problems));
    }
}
