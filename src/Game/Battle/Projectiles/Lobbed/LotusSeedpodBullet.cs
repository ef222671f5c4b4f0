namespace Starbloom.Battle;

/// <summary>The warship's lotus seedpod.</summary>
public sealed class LotusSeedpodBullet : Bullet
{
    public override BulletType bulletType => BulletType.莲蓬子弹;
}
