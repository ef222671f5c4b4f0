/*
 * Adds a starlight timer to a five-point shooter. The base update does the shooting, while
 * produceTimer starts the production clip, whose event calls ProduceStarLight.
 */
namespace Starbloom.Plants;

/// <summary>The bright ram: five horns at once while any enemy is in sight, and starlight on a clock of its own.</summary>
public sealed class BrightAries : FivePointShooter
{
    public float produceTime = 24;

    private float produceTimer;

    public override PlantType plantType => PlantType.璀璨白羊;

    public override PlantQualityType plantQualityType => PlantQualityType.金卡植物;

    public override void ProduceStarLight() => SunManager.Instance.CreateMediumStarLight(Position);

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        // The first starlight comes after a varied wait of about produceTime, not at once.
        produceTimer = produceTime.Varied();
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        if (produceTimer.Every(produceTime, Countdown.Spread))
        {
            ProduceAnim();
        }
    }

    /// <summary>
    /// Takes no lane or position, so an enemy need not be ahead of the ram to count as a target.
    /// </summary>
    protected override bool HasTarget() => EnemyManager.Instance.IsHaveCanBeDetectZombie();

    protected override void ShootFromPoint(Vector2 position, Vector2 velocity) => ShootBrightRamHornBullet(position, velocity);

    private void ShootBrightRamHornBullet(Vector2 position, Vector2 velocity) =>
        this.FireStraight(BulletType.璀璨羊角子弹, GetAttackValue(), position, velocity);
}
