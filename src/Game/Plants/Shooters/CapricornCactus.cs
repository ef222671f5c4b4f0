namespace Starbloom.Plants;

/// <summary>The sea-goat cactus: spikes down its lane, and a long neck for balloons.</summary>
public sealed class CapricornCactus : ClipPacedShooter
{
    [Bind] private Node shootPoint = null!;
    [Bind] private Node highShootPoint = null!;
    [Bind] private SpriteRenderer extendBase = null!;

    /// <summary>Hides the length of neck that is still in the ground.</summary>
    [Bind] private SpriteMask sm = null!;

    public override PlantType plantType => PlantType.摩羯仙人;

    public bool isExtend => anim.GetBool("IsDetectBalloon");

    public override void Shoot() => ShootSpike(shootPoint);

    /// <summary>
    /// The long neck's spike, aimed at the lane's balloon, also one that has passed it, since the cactus cannot lower its
    /// neck while that one flies. Once the balloon is gone the spike that the clip still looses flies down the lane.
    /// </summary>
    public void ExtendShoot()
    {
        WhiteSpikeBullet spike = ShootSpike(highShootPoint);
        if (BalloonInLane() is { } balloon)
        {
            spike.FlyAt(balloon);
        }
    }

    protected override void JudgeShootUpdate()
    {
        anim.SetBool("IsDetectBalloon", IsDetctetBalloon());
        base.JudgeShootUpdate();
    }

    protected override bool HasTarget() => !isExtend && base.HasTarget();

    protected override void SetMaskSort()
    {
        sm.FrontOrder = extendBase.Order;
        sm.BackOrder = extendBase.Order - 1;
    }

    private bool IsDetctetBalloon() => BalloonInLane() != null;

    private Balloon? BalloonInLane()
    {
        foreach (Balloon balloon in ToolManager.Ins.balloonList)
        {
            if (balloon.lineNum == lineNum)
            {
                return balloon;
            }
        }

        return null;
    }

    private WhiteSpikeBullet ShootSpike(Node from)
    {
        AudioManager.Ins.PlayShootSfx();
        return (WhiteSpikeBullet)this.FireStraight(BulletType.白灵尖刺子弹, GetAttackValue(), from.Position, Forward);
    }
}
