/*
 * Overrides only the hit effect, playing the burst and its sound at the bullet's own position
 * rather than at hitPosition.
 */
namespace Starbloom.Battle;

/// <summary>A watermelon, which bursts where it ends.</summary>
public sealed class WatermelonBullet : Bullet
{
    public override BulletType bulletType => BulletType.西瓜子弹;

    protected override void CreateHitEffect(Vector2 hitPosition)
    {
        ParticleEftArray.Play(GameConf.Instance.watermelonBoomEft, Position);
        AudioManager.Ins.PlayWatermelonSfx();
    }
}
