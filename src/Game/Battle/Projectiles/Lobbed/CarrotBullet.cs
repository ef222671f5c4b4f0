namespace Starbloom.Battle;

/// <summary>The umbrella leaf's carrot.</summary>
public sealed class CarrotBullet : Bullet
{
    public override BulletType bulletType => BulletType.萝卜子弹;
}
