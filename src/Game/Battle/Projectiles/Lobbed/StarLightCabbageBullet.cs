namespace Starbloom.Battle;

/// <summary>A cabbage that leaves a small starlight where it ends.</summary>
public sealed class StarLightCabbageBullet : Bullet
{
    public override BulletType bulletType => BulletType.星光卷心菜子弹;

    protected override void UpdateLook()
    {
        base.UpdateLook();
        SpinByDirection(SlowSpin);
    }

    protected override void CreateHitEffect(Vector2 hitPosition)
    {
        Burst(EffectConf.Instance.purpleParticle);
        SunManager.Instance.CreateSmallStarLight(Position);
    }
}
