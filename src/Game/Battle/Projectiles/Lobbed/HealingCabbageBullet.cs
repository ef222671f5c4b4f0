namespace Starbloom.Battle;

/// <summary>A cabbage that heals a damaged plant near where it ends.</summary>
public sealed class HealingCabbageBullet : Bullet
{
    private const float healDis = 2.6f;

    public override BulletType bulletType => BulletType.疗愈卷心菜子弹;

    protected override void UpdateLook()
    {
        base.UpdateLook();
        SpinClockwise(SlowSpin);
    }

    protected override void CreateHitEffect(Vector2 hitPosition)
    {
        Burst(EffectConf.Instance.pinkParticle);
        HealNearestPlant(healDis);
    }
}
