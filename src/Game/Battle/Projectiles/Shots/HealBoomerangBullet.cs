namespace Starbloom.Battle;

/// <summary>Thrown backwards, it turns at the house and comes back along the lane; its strike heals a plant.</summary>
public sealed class HealBoomerangBullet : Bullet
{
    private const float healDis = 4;
    private const float accelerateMultiple = 10;
    private const float TurnX = -8;
    private const float DegreesPerStep = 3;

    public override BulletType bulletType => BulletType.治愈回力标子弹;

    protected override void Step()
    {
        base.Step();
        if (Position.X < TurnX)
        {
            bulletVelocity = rb.Velocity + new Vector2(accelerateMultiple * Time.Delta, 0);
            rb.Velocity = bulletVelocity;
        }
    }

    protected override void UpdateLook() => sr.Node.Rotation += DegreesPerStep;

    protected override void CreateHitEffect(Vector2 hitPosition)
    {
        Burst(EffectConf.Instance.pinkParticle);
        HealNearestPlant(healDis);
        AudioManager.Ins.PlayPeaStrikeSfx();
    }
}
