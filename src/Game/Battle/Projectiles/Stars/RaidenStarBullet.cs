/*
 * Sets thunder damage before handing the strike to the base method, so the type is in place when
 * the hit is dealt, and bursts purple.
 */
namespace Starbloom.Battle;

/// <summary>The thunder star.</summary>
public sealed class RaidenStarBullet : StarBullet
{
    public override BulletType bulletType => BulletType.雷电星星子弹;

    protected override void DamageTargetEntity(IBulletStrike target, Node hitObject)
    {
        SetDamageType(DamageType.雷电伤害);
        base.DamageTargetEntity(target, hitObject);
    }

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(EffectConf.Instance.purpleParticle);
}
