namespace Starbloom.Plants;

/// <summary>The fire god: it turns the stars around it into stronger flames, burns enemies near it and lights the fog.</summary>
public sealed class FireGodLibra : Plant, IMistLight
{
    private const int FirePerStump = 5;
    private const int MaxStumpFire = 20;
    private const int GrowthPercent = 5;
    private const float IgniteSpread = 0.25f;
    private const float FlameSpeed = 7;

    public float fireRadius = 2;
    public int maxSwitchFireValue = 20;
    public float igniteTime = 0.2f;
    public int burnZombieDamage = 40;
    public float burnZombieTime = 2;
    public int shootStarFlameNum = 4;
    public float shootStarFlameTime = 30;

    private readonly List<StarBullet> stars = [];
    private readonly List<Enemy> enemies = [];
    [Bind] private Node lamplight = null!;
    private int switchFireValue = 1;

    // These two run on from the last life when the object comes back from the pool; only the flames start afresh.
    private float igniteTimer = 0.2f;
    private float burnZombieTimer = 2;
    private float shootStarFlameTimer;

    public override PlantType plantType => PlantType.炎帝天秤;

    public override PlantQualityType plantQualityType => PlantQualityType.金卡植物;

    /// <summary>What it adds to the attack of a flame: its own heat and a share for each stump in play.</summary>
    public int FireValue() =>
        switchFireValue + Math.Min(FirePerStump * PlantManager.Instance.GetCurrentPlantNumBy(PlantType.天秤树桩), MaxStumpFire);

    public void IlluminateMist() => MistManager.Instance?.Illuminate(Position, wideDetectDis);

    protected override void EventWhenPlanted()
    {
        lamplight.Active = true;
        switchFireValue = 1;
        shootStarFlameTimer = shootStarFlameTime;
    }

    protected override void EnableAwakeUpdate()
    {
        if (igniteTimer.Every(igniteTime, IgniteSpread))
        {
            IgniteStars();
        }

        if (burnZombieTimer.Every(burnZombieTime))
        {
            BurnEnemies();
        }

        if (shootStarFlameTimer.Every(shootStarFlameTime))
        {
            anim.SetTrigger("FlareTrig");
            ShootTraceStarFlameBullet(shootStarFlameNum);
        }
    }

    protected override void DeathLanguage() => ShootTraceStarFlameBullet(FireValue());

    private static void Flare(Vector2 position)
    {
        SpecialEffectManager.Ins.CreateFireCombution(position, 1);
        AudioManager.Ins.PlayStarBulletIgniteSfx();
    }

    private bool IsNearLane(int lane) => Math.Abs(lane - lineNum) <= 1;

    private void AddSwitchFireValue()
    {
        if (switchFireValue < maxSwitchFireValue && Chance.Percent(GrowthPercent))
        {
            switchFireValue++;
        }
    }

    private void IgniteStars()
    {
        Physics.OverlapCircle(Position, fireRadius, stars, "bullet");
        foreach (StarBullet star in stars)
        {
            // A replacement would stay between two lanes, so a lane change is left to finish.
            if (!star.isSwitchLine && (!star.isOnlyLine || IsNearLane(star.lineNum)))
            {
                Ignite(star);
            }
        }
    }

    private void Ignite(StarBullet star)
    {
        bool isFlame = star.bulletType is BulletType.火箭子弹 or BulletType.星焰子弹;
        if (isFlame && star.attackValue >= star.defaultAttackValue + FireValue())
        {
            return;
        }

        AddSwitchFireValue();
        Flare(star.Position);
        if (isFlame)
        {
            star.attackValue = star.defaultAttackValue + FireValue();
        }
        else
        {
            Replace(star);
        }
    }

    private void Replace(StarBullet star)
    {
        BulletType kind = star.bulletType == BulletType.金箭子弹 ? BulletType.火箭子弹 : BulletType.星焰子弹;
        Bullet flame = BulletManager.Instance.GetBulletFromPool(kind);
        int attack = flame.defaultAttackValue + FireValue();

        // A fall cannot be inherited, and the stars of a snow cloud would simply vanish.
        if (star.strikeType == BulletStrikeType.下落子弹)
        {
            flame.InitFallBullet(attack, star.Position, star.rb.Velocity, star.isPlantBullet, star.isOnlyLine, star.lineNum);
        }
        else
        {
            flame.InheritBullet(star, attack);
        }

        star.SelfDestroy();
    }

    private void BurnEnemies()
    {
        Physics.OverlapCircle(Position, fireRadius, enemies, "enemy");
        foreach (Enemy enemy in enemies)
        {
            if (!enemy.isDying && enemy.currentCell is { } cell && IsNearLane(cell.Row))
            {
                Flare(enemy.Position);
                enemy.TakeDamage(burnZombieDamage, DamageType.火焰伤害);
            }
        }
    }

    /// <summary>The flames set out in a ring and home from there.</summary>
    private void ShootTraceStarFlameBullet(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Vector2 velocity = new Vector2(FlameSpeed, 0).Rotated(360f * i / count);
            Bullet flame = BulletManager.Instance.GetBulletFromPool(BulletType.星焰子弹);
            flame.InitTraceBullet(flame.defaultAttackValue + FireValue(), Position, velocity, isPlant, ShadowY);
        }
    }
}
