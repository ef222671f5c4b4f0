/*
 * Doubles the load to 50; the base call must come first, because it sets starlightVal back to 25.
 */
namespace Starbloom.Enemies;

/// <summary>A bag that holds twice the starlight.</summary>
public sealed class RedStarLightBag : StarLightBag
{
    public override ObstacleType obstacleType => ObstacleType.逐星背包;

    protected override Template Fragments => EffectConf.Instance.redStarLightBagFragment;

    public override void InitObstacle(Cell cell, bool charmed)
    {
        base.InitObstacle(cell, charmed);
        starlightVal = 2 * PickupValue;
    }
}
