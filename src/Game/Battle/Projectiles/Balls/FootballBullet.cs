/*
 * Rolls its picture at 270 degrees a second, clockwise unless it heads left, and ends in a red
 * burst.
 */
namespace Starbloom.Battle;

/// <summary>The football zombie's ball.</summary>
public class FootballBullet : Bullet
{
    public override BulletType bulletType => BulletType.橄榄球子弹;

    protected override void UpdateLook()
    {
        base.UpdateLook();
        SpinByDirection(StarSpin);
    }

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(EffectConf.Instance.redParticle);
}
