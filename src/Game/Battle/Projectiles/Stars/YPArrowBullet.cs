namespace Starbloom.Battle;

/// <summary>The arrow in the galaxy skin's colours, with a trail.</summary>
public sealed class YPArrowBullet : ArrowBullet
{
    [Bind] private Trail trail = null!;

    protected override BulletType starType => BulletType.黄紫彩星子弹;

    protected override void ResetState()
    {
        base.ResetState();
        trail.Clear();
    }
}
