/*
 * Gives an obstacle a load to spill. Placement resets the load to 25, so a caller wanting another
 * value must set starlightVal after InitObstacle. Breaking plays sound and fragments, then calls
 * CreateFallReward, which subclasses replace to spill something else or nothing.
 */
namespace Starbloom.Enemies;

/// <summary>A dropped bag that spills starlight when it is broken.</summary>
public class StarLightBag : Obstacle
{
    protected const int PickupValue = 25;

    /// <summary>What it holds; whoever places it may fill it further.</summary>
    public int starlightVal { get; set; } = PickupValue;

    public override ObstacleType obstacleType => ObstacleType.寻星背包;

    protected override StrikeSfxType mSfx => StrikeSfxType.背包音效;

    protected virtual Template Fragments => EffectConf.Instance.starLightBagFragment;

    public override void InitObstacle(Cell cell, bool charmed)
    {
        base.InitObstacle(cell, charmed);
        ParticleEft.Play(EffectConf.Instance.whiteMistEft, Position - new Vector2(0, 0.5f));
        starlightVal = PickupValue;
    }

    /// <summary>
    /// Reached through Die, so a bag removed by SelfDestroy alone spills nothing.
    /// </summary>
    protected override void DieEffect()
    {
        AudioManager.Ins.PlayStarLightBagSplinteringSfx();
        CreateFragment();
        CreateFallReward();
    }

    protected virtual void CreateFallReward() => SunManager.Instance.CreateCustomStarLight(Position, starlightVal, 1);

    private void CreateFragment() => ParticleEft.Play(Fragments, Position);
}
