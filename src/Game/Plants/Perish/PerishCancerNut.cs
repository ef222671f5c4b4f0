/*
 * Counts hits instead of damage, with remainTakeDamage going down by one in EventWhenTakeDamage
 * until the nut perishes at zero, while planting and resetting refill it.
 */
namespace Starbloom.Plants;

/// <summary>A crab nut that perishes after a number of hits, however light.</summary>
public sealed class PerishCancerNut : CancerNut
{
    private const int HitsPerStarRise = 50;

    public int maxTakeDamage = 100;

    /// <summary>Shown during the last third of its hits.</summary>
    [Bind] private Node deepCracks = null!;

    public override PlantType plantType => PlantType.湮灭巨蟹坚果;

    public override PlantQualityType plantQualityType => PlantQualityType.绿卡植物;

    private int remainTakeDamage
    {
        get;
        set
        {
            field = Math.Min(value, maxTakeDamage);
            // Integer division: with 100 hits the cracks show from 33 left, and vanish again if
            // the count is raised above that.
            deepCracks.Active = value <= maxTakeDamage / 3;
        }
    }

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        remainTakeDamage = maxTakeDamage;
    }

    protected override void EventWhenTakeDamage()
    {
        base.EventWhenTakeDamage();
        if (--remainTakeDamage <= 0)
        {
            DieByPerish();
        }
    }

    /// <summary>
    /// The setter caps the sum: 30 left becomes 80, but 70 left becomes 100, not 120.
    /// </summary>
    protected override void EventWhenRisingStarGrade() => remainTakeDamage += HitsPerStarRise;

    protected override void ResetState()
    {
        base.ResetState();
        remainTakeDamage = maxTakeDamage;
    }
}
