namespace Starbloom.Battle;

/// <summary>The fire arrow, which burns like a fire star and splits into four of them.</summary>
public sealed class FireArrowBullet : FireStarBullet
{
    private const BulletType starType = BulletType.火焰星星子弹;

    public override BulletType bulletType => BulletType.火箭子弹;

    public override int defaultAttackValue => 60;

    /// <summary>An arrow flies by its body alone.</summary>
    protected override void Step() => UpdateLook();

    protected override void TurnPicture() => PointAhead(sr.Node);

    protected override void CreateHitEffect(Vector2 hitPosition)
    {
        base.CreateHitEffect(hitPosition);
        Split(starType);
    }
}
