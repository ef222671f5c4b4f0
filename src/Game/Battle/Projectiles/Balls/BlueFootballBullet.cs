/*
 * Swaps the football's type and burst colour for its own and inherits the roll.
 */
namespace Starbloom.Battle;

/// <summary>The blue football zombie's ball.</summary>
public sealed class BlueFootballBullet : FootballBullet
{
    public override BulletType bulletType => BulletType.蓝橄球子弹;

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(EffectConf.Instance.blueParticle);
}
