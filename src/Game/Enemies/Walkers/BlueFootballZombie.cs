namespace Starbloom.Enemies;

/// <summary>A tougher football zombie, whose blue ball bounces fewer times.</summary>
public class BlueFootballZombie : FootballZombie
{
    protected override EnemyType Kind => EnemyType.蓝橄球僵尸;

    protected override Template? FallHand => EffectConf.Instance.blueFootballZombieFallHand;

    protected override Template? FallHelmet => EffectConf.Instance.fallBlueFootballhead;

    protected override void ThrowFootball() => Throw(BulletType.蓝橄球子弹, FewBounces);
}
