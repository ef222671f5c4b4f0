namespace Starbloom.Plants;

/// <summary>The bright ram: five horns at once while any enemy is in sight, and starlight on a clock of its own.</summary>
public sealed class BrightAries : ShootPlant
{
    public float produceTime = 24;
    public Color produceColor = new(0.6f, 0.66f, 0.99f);
    public float colorChangeTime = 0.5f;

    [Bind] private Node shootPoint1 = null!;
    [Bind] private Node shootPoint2 = null!;
    [Bind] private Node shootPoint3 = null!;
    [Bind] private Node shootPoint4 = null!;
    [Bind] private Node shootPoint5 = null!;
    private float produceTimer;

    public override PlantType plantType => PlantType.璀璨白羊;

    public override PlantQualityType plantQualityType => PlantQualityType.金卡植物;

    public override void Shoot()
    {
        ShootBrightRamHornBullet(shootPoint1, new Vector2(1, 2f / 3));
        ShootBrightRamHornBullet(shootPoint2, new Vector2(1, -2f / 3));
        ShootBrightRamHornBullet(shootPoint3, Vector2.UnitY);
        ShootBrightRamHornBullet(shootPoint4, -Vector2.UnitY);
        ShootBrightRamHornBullet(shootPoint5, -Vector2.UnitX);
    }

    public void ProduceStarLight() => SunManager.Instance.CreateMediumStarLight(Position);

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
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

    /// <summary>It has no cooldown: its clip sets the pace.</summary>
    protected override void JudgeShootUpdate()
    {
        if (EnemyManager.Instance.IsHaveCanBeDetectZombie())
        {
            anim.SetTrigger("ShootTrig");
        }
    }

    private void ShootBrightRamHornBullet(Node point, Vector2 direction) =>
        this.FireStraight(BulletType.璀璨羊角子弹, GetAttackValue(), point.Position, direction * bulletSpeedValue);

    private async Routine ProduceAnim()
    {
        Color before = srArray[0].Color;
        TintTo(produceColor);
        await Wait(colorChangeTime);
        ProduceStarLight();
        await Wait(colorChangeTime);
        TintTo(before);
    }

    private void TintTo(Color color)
    {
        foreach (Renderer part in srArray)
        {
            part.TintTo(color, colorChangeTime);
        }
    }
}
