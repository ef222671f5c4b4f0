namespace Starbloom.Plants;

/// <summary>The ram carambola: it shoots from all five points at once, and now and then makes starlight.</summary>
public sealed class AriesCarambola : ClipPacedShooter
{
    private const int probabilityToShootRamHornBullet = 20;
    private const float produceDuration = 36;
    private const float colorChangeTime = 0.5f;
    private const string whatIsZombie = "enemy";

    private static readonly Color produceColor = new(0.6f, 0.66f, 0.99f);

    [Bind] private Node shootPoint1 = null!;
    [Bind] private Node shootPoint2 = null!;
    [Bind] private Node shootPoint3 = null!;
    [Bind] private Node shootPoint4 = null!;
    [Bind] private Node shootPoint5 = null!;
    [Bind] private float zombieCheckDistance = 14;

    private (Node Point, Vector2 Way)[] arms = [];
    private float produceTimer;

    public override PlantType plantType => PlantType.白羊桃;

    public override void Shoot()
    {
        foreach ((Node point, Vector2 way) in arms)
        {
            ChooseBulletShoot(Chance.Percent(probabilityToShootRamHornBullet), point.Position, way * bulletSpeedValue);
        }
    }

    protected override void Created()
    {
        base.Created();
        arms =
        [
            (shootPoint1, new(1, 2f / 3)),
            (shootPoint2, new(1, -2f / 3)),
            (shootPoint3, new(0, 1)),
            (shootPoint4, new(0, -1)),
            (shootPoint5, new(-1, 0)),
        ];
    }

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

    private static bool IsZombieDetected(Collider? hit) =>
        hit?.Node.Get<Enemy>() is { isDying: false, isBeCharm: false } enemy && enemy.CanBeDetect();

    private bool CollisionCheckZombie()
    {
        foreach ((Node point, Vector2 way) in arms)
        {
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

    private void ProduceAnim()
    {
        DelayRestoreColor(Array.ConvertAll(srArray, static sr => sr.Color));
        foreach (Renderer sr in srArray)
        {
            sr.TintTo(produceColor, colorChangeTime);
        }
    }

    private async Routine DelayRestoreColor(Color[] colors)
    {
        await Wait(colorChangeTime);
        ProduceStarLight();
        await Wait(colorChangeTime);
        for (int i = 0; i < srArray.Length; i++)
        {
            srArray[i].TintTo(colors[i], colorChangeTime);
        }
    }

    private void ProduceStarLight() => SunManager.Instance.CreateSmallStarLight(Position);
}
