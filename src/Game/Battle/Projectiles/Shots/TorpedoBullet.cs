namespace Starbloom.Battle;

/// <summary>A fish torpedo, which bursts on its target.</summary>
public class TorpedoBullet : Bullet
{
    private const float BoomTime = 1;

    public override BulletType bulletType => BulletType.鱼雷子弹;

    protected override void CreateHitEffect(Vector2 hitPosition) =>
        Effect_Sr.Play<DragonEft>(EffectConf.Instance.TorpedoBoomEft, hitPosition, BoomTime);
}
