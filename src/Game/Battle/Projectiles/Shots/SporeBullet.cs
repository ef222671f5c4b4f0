/*
 * Spins with its direction of flight and bursts purple; PoisonedSporeBullet builds on it and keeps
 * the spin.
 */
namespace Starbloom.Battle;

/// <summary>A mushroom's spore.</summary>
public class SporeBullet : Bullet
{
    public override BulletType bulletType => BulletType.孢子子弹;

    protected override void UpdateLook()
    {
        base.UpdateLook();
        SpinByDirection(StarSpin);
    }

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(EffectConf.Instance.purpleParticle);
}
