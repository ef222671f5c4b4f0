/*
 * Moves in one of two ways, depending on isHaveOtherTool. With the stick, NormalMoveUpdate looks
 * for a plant ahead and starts the leap clip, whose event calls JumpPlant to clear the plant or
 * crash into it. Without the stick, both move updates hand over to the base. DropStick is the way
 * out of the first state in a crash or at death, and LostOtherTool does the switch.
 */
namespace Starbloom.Enemies;

/// <summary>Hops over plant after plant and heals with each hop, until a tall one breaks its stick.</summary>
public sealed class PogoZombie : Enemy
{
    private const float LeapSeconds = 0.5f;
    private const float LandingBeyond = 0.8f;
    private const float LandingSpread = 0.05f;
    private const float CrashBefore = 0.5f;
    private const float CrashSpread = 0.1f;

    [Bind] private Node head = null!;
    [Bind] private Node hand = null!;
    [Bind] private EnemyTool pogoTool = null!;
    [Bind] private ClipState leap = null!;

    /// <summary>Shown once the stick is gone.</summary>
    [Bind] private Node[] handAndFootList = [];
    [Bind] private int healPoint = 50;

    public override EnemyTool otherTool => pogoTool;

    protected override EnemyType Kind => EnemyType.跳跳僵尸;

    protected override int HPForLostHand => 320;

    protected override int HPForLostHead => 160;

    public void JumpPlant()
    {
        // The plant is searched for again at the clip event, because it may have gone since the
        // trigger was set.
        if (isBeCharm || FindHurdle() is not { } plant)
        {
            return;
        }

        Vector2 place = plant.currentCell?.position ?? plant.Position;
        if (plant.CanBeJump)
        {
            // Lands just beyond the plant on its left. For a plant at x = 5 that is between 4.15
            // and 4.25.
            float landing = place.X - LandingBeyond + Rng.Rules.Range(-LandingSpread, LandingSpread);
            Node.MoveXTo(landing, LeapSeconds).Eased(Ease.InQuad).OnComplete(Land);
            return;
        }

        DropStick();
        // A crash puts it back to the right of the plant, between 5.5 and 5.6 for a plant at x =
        // 5.
        Position = place + new Vector2(CrashBefore + Rng.Rules.Range(0, CrashSpread), 0);
        ParticleEft.Play(GameConf.Instance.vertigoParticleEft, head.Position);
        AudioManager.Ins.PlayClipSfx();
    }

    public override void LostOtherTool()
    {
        base.LostOtherTool();
        // Comes after the base call, because it reads isHaveOtherTool and has to see the stick as
        // gone.
        RefreshStance();
        anim.SetTrigger("LostPogoTrig");
        SetNormalMoveSpeed();
    }

    protected override void InitAnim() => anim.SetTrigger("StartJumpTrig");

    protected override void InitEnemyPart() => head.Active = hand.Active = true;

    protected override void InitMoveSpeed() => SetHighMoveSpeed();

    protected override void InitOtherTool()
    {
        base.InitOtherTool();
        RefreshStance();
    }

    protected override void NormalMoveUpdate()
    {
        if (!isHaveOtherTool)
        {
            base.NormalMoveUpdate();
            return;
        }

        AudioManager.Ins.PlayPogoSfx();

        // A trigger set during the leap would wait, and start a second leap over nothing.
        if (anim.State != leap.Name && FindHurdle() is { CanBeDetectByJump: true })
        {
            SetStopMove();
            anim.SetTrigger("JumpPlantTrig");
        }

        // The base update is skipped while it hops, so the house line has to be checked here.
        HouseLineUpdate();
    }

    protected override void CharmMoveUpdate()
    {
        if (!isHaveOtherTool)
        {
            base.CharmMoveUpdate();
            return;
        }

        // A charmed hopper leaps over nothing and just bounces on until it leaves the map.
        AudioManager.Ins.PlayPogoSfx();
        DieWhenOutMap();
    }

    protected override void LostFrontHand() => LosePart(hand, EnemyConf.Instance.pogoZombieHand);

    protected override void LostHead() => LosePart(head, EnemyConf.Instance.pogoZombieHead);

    /// <summary>
    /// Does nothing if the stick is already gone, thanks to the check in DropStick.
    /// </summary>
    protected override void EventWhenEnterDieState() => DropStick();

    /// <summary>
    /// Looks only half of jumpDetectDistance ahead.
    /// </summary>
    private Plant? FindHurdle() =>
        PlantManager.Instance.GetCenterPlantByLineMinDistance(lineNum, Position, jumpDetectDistance / 2, backDetectDistance);

    private void Land()
    {
        // It can lose its head in mid-leap, and then the landing heals nothing.
        if (isHaveHead)
        {
            HealingHP(healPoint);
        }
    }

    private void DropStick()
    {
        if (isHaveOtherTool)
        {
            // The falling piece starts from the stick's position, so it is made before the stick
            // is taken away.
            CreateFallPart(EnemyConf.Instance.fallPogoTool, pogoTool.Position);
            LostOtherTool();
        }
    }

    /// <summary>
    /// Ties isJumping to the stick for as long as it is held, not just during a leap, and shows the
    /// spare limbs only without it.
    /// </summary>
    private void RefreshStance()
    {
        isJumping = isHaveOtherTool;
        foreach (Node limb in handAndFootList)
        {
            limb.Active = !isHaveOtherTool;
        }
    }
}
