namespace Starbloom.Battle;

/// <summary>The homing star of the volleys. Fire plants do not take it for a star.</summary>
public sealed class PinkStarBullet : Bullet
{
    [Bind] private Node tail = null!;

    public override BulletType bulletType => BulletType.粉色星星子弹;

    protected override void UpdateLook()
    {
        PointAhead(tail);
        SpinClockwise(StarSpin);
    }

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(EffectConf.Instance.pinkParticle);

    protected override void ResetState()
    {
        base.ResetState();
        tail.Rotation = 0;
    }
}
