/*
 * Keeps the sprite pointing along its flight, and clears the trail on reset so that a reused grain
 * does not show its last path.
 */
namespace Starbloom.Battle;

/// <summary>A grain of rice that draws a trail.</summary>
public sealed class RiceBullet : Bullet
{
    [Bind] private Trail myTrail = null!;

    public override BulletType bulletType => BulletType.米粒子弹;

    protected override void UpdateLook() => PointAhead(sr.Node);

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(EffectConf.Instance.whiteParticle);

    protected override void ResetState()
    {
        base.ResetState();
        myTrail.Clear();
    }
}
