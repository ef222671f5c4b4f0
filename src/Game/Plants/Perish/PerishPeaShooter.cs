/*
 * Limits a PeaShooter to a stock of shots, which Shoot uses up one by one and which planting, a
 * star rise and a reset fill again.
 */
namespace Starbloom.Plants;

/// <summary>A square shooter that perishes with its last shot.</summary>
public sealed class PerishPeaShooter : PeaShooter
{
    public int maxShootNum = 15;

    /// <summary>Shown during the last third of its shots.</summary>
    [Bind] private Node deepCracks = null!;

    public override PlantType plantType => PlantType.湮灭平方射手;

    public override PlantQualityType plantQualityType => PlantQualityType.绿卡植物;

    private int remainShootNum
    {
        get;
        set
        {
            // Integer division puts the cracks at 5 shots left out of 15.
            field = value;
            deepCracks.Active = value <= maxShootNum / 3;
        }
    }

    public override void Shoot()
    {
        // Fires before counting, so the last shot still leaves before the plant perishes.
        base.Shoot();
        if (--remainShootNum <= 0)
        {
            DieByPerish();
        }
    }

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        remainShootNum = maxShootNum;
    }

    protected override void EventWhenRisingStarGrade() => remainShootNum = maxShootNum;

    protected override void ResetState()
    {
        base.ResetState();
        remainShootNum = maxShootNum;
    }
}
