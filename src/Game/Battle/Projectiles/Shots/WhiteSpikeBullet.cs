namespace Starbloom.Battle;

/// <summary>The cactus's spike.</summary>
public sealed class WhiteSpikeBullet : SpikeBullet
{
    public override BulletType bulletType => BulletType.白灵尖刺子弹;
}
