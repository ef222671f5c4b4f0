namespace Starbloom.Battle;

/// <summary>The gold arrow, which splits into four stars where it strikes.</summary>
public class ArrowBullet : StarBullet
{
    public override BulletType bulletType => BulletType.金箭子弹;

    public override int defaultAttackValue => 40;

    protected virtual BulletType starType => BulletType.星星子弹;

    /// <summary>An arrow flies by its body alone.</summary>
    protected override void Step() => UpdateLook();

    protected override void TurnPicture() => PointAhead(sr.Node);

    protected override void CreateHitEffect(Vector2 hitPosition) => Split(starType);
}
