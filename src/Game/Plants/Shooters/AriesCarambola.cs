/*
 * Looks along each of its five arms with a ray, and one detectable enemy on any of them is enough
 * for the base class to set the shot's trigger. The clip event then calls Shoot, which hands each
 * arm to ShootFromPoint, where the bullet is chosen. Apart from the shooting, a timer starts the
 * colour change that ends in starlight.
 */
namespace Starbloom.Plants;

/// <summary>The ram carambola: it shoots from all five points at once, and now and then makes starlight.</summary>
public sealed class AriesCarambola : FivePointShooter
{
    /// <summary>
    /// Rolled for each arm separately, so a volley can mix both kinds and averages one horn among
    /// its five bullets.
    /// </summary>
    private const int probabilityToShootRamHornBullet = 20;
    private const float produceDuration = 36;
    private const string whatIsZombie = "enemy";

    [Bind] private float zombieCheckDistance = 14;

    private float produceTimer;

    public override PlantType plantType => PlantType.白羊桃;

    /// <summary>
    /// Called by the routine behind ProduceAnim, half a second into the colour change, not by the
    /// timer itself.
    /// </summary>
    public override void ProduceStarLight() => SunManager.Instance.CreateSmallStarLight(Position);

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        produceTimer = produceDuration;
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        ProduceStarLightUpdate();
    }

    protected override bool HasTarget() => CollisionCheckZombie();

    protected override void ShootFromPoint(Vector2 position, Vector2 velocity) =>
        ChooseBulletShoot(Chance.Percent(probabilityToShootRamHornBullet), position, velocity);

    /// <summary>
    /// A ray that meets nothing gives null, which fails the pattern and counts as no enemy.
    /// </summary>
    private static bool IsZombieDetected(Collider? hit) =>
        hit?.Node.Get<Enemy>() is { isDying: false, isBeCharm: false } enemy && enemy.CanBeDetect();

    private bool CollisionCheckZombie()
    {
        foreach ((Node point, Vector2 way) in Arms)
        {
            // Only the collider that the ray returns is judged, so an arm whose hit is dying or
            // charmed counts as empty.
            if (IsZombieDetected(Physics.Raycast(point.Position, way, zombieCheckDistance, whatIsZombie)))
            {
                return true;
            }
        }

        return false;
    }

    private void ChooseBulletShoot(bool isRamHorn, Vector2 position, Vector2 velocity)
    {
        if (isRamHorn)
        {
            ShootRamHornBullet(position, velocity);
        }
        else
        {
            ShootStarBullet(position, velocity);
        }
    }

    private void ShootRamHornBullet(Vector2 position, Vector2 velocity) =>
        this.FireStraight(BulletType.羊角子弹, GetAttackValue(), position, velocity);

    private void ShootStarBullet(Vector2 position, Vector2 velocity) =>
        this.FireStraight(BulletType.星星子弹, GetAttackValue(), position, velocity);

    private void ProduceStarLightUpdate()
    {
        if (produceTimer.Every(produceDuration))
        {
            ProduceAnim();
        }
    }
}
