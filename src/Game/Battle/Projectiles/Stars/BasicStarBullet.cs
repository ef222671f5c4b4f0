/*
 * Gives StarBullet a type and a yellow burst; YPBasicStarBullet adds a trail to it.
 */
namespace Starbloom.Battle;

/// <summary>The plain gold star.</summary>
public class BasicStarBullet : StarBullet
{
    public override BulletType bulletType => BulletType.星星子弹;

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(EffectConf.Instance.yellowParticle);
}
