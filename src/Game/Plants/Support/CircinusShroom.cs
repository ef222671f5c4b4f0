/*
 * Runs a cycle of three states. While idle, IdleUpdate polls for iron; a find switches to
 * digestion, where MagnetUpdate turns the carts and runs magnetTimer down. When the time is up the
 * stars are launched, the cargo is cleared and the recovery state begins. EnableAwakeUpdate does
 * nothing in recovery, so the way back to idle is the clip event that calls TransToIdleState, or
 * ResetState.
 */
namespace Starbloom.Plants;

/// <summary>The compass mushroom: it pulls iron onto its carts, digests it and answers with iron stars.</summary>
public sealed partial class CircinusShroom : Plant
{
    private const float StarGap = 0.1f;
    private const int TrackOrders = 101;

    public float magnetTimePerIron = 10;
    public float detectZombieTime = 0.5f;
    public int shootIronStarPerIron = 3;
    public int ironStarAttackValue = 20;
    public float ironStarSpeedValue = 7;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rotataSpeedValue = -48;

    [Bind] private SpriteRenderer circleTrack = null!;
    [Bind] private SpriteRenderer[] carList = [];
    [Bind] private Node shootTrans = null!;
    private float magnetTimer;
    private float detectZombieTimer;

    public override PlantType plantType => PlantType.圆规菇;

    public override bool IsMushroom => true;

    public CircinusState circinusState { get; private set; }

    /// <summary>Iron rides above the track and behind the side of its cart.</summary>
    private int IronOrder => circleTrack.Order + 1;

    public override void SetSrArraySort()
    {
        base.SetSrArraySort();
        // Everything is stacked from the plant's top order: if that is 500, the track gets 601,
        // the iron 602 and the carts 603. The track must be set first, since IronOrder is read
        // from it.
        circleTrack.Order = GetMaxSrSortingOrder() + TrackOrders;
        Array.ForEach(carList, car => car.Order = IronOrder + 1);
        ironList.ForEach(iron => iron.sr.Order = IronOrder);
    }

    public void TransToIdleState()
    {
        circinusState = CircinusState.待机状态;
        ShowCircleTrackOrNot(false);
    }

    protected override void EventWhenPlanted() => detectZombieTimer = detectZombieTime;

    protected override void EnableAwakeUpdate()
    {
        if (circinusState == CircinusState.待机状态)
        {
            IdleUpdate();
        }
        else if (circinusState == CircinusState.消化状态)
        {
            MagnetUpdate();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        ClearIronList();
        TransToIdleState();
    }

    private void IdleUpdate()
    {
        // The timer is tested first, so the scan of enemies and obstacles runs only when an
        // interval ends.
        if (detectZombieTimer.Every(detectZombieTime, Countdown.Spread) && IsIronNear())
        {
            TransToMagnetState();
            CatchIron();
            // Must follow CatchIron, because the time depends on what was loaded: two pieces at 10
            // seconds each give 20.
            EnterMagnet(magnetTimePerIron * curMagetIronNum);
        }
    }

    private void EnterMagnet(float seconds)
    {
        magnetTimer = seconds;
        AudioManager.Ins.PlayMagnetismSfx();
    }

    private void TransToMagnetState()
    {
        circinusState = CircinusState.消化状态;
        anim.SetTrigger("MagnetTrig");
        ShowCircleTrackOrNot(true);
    }

    private void MagnetUpdate()
    {
        foreach (SpriteRenderer car in carList)
        {
            // Only the offset from the track's centre is turned, so each cart keeps its distance
            // from it.
            car.Position = circleTrack.Position + (car.Position - circleTrack.Position).Rotated(rotataSpeedValue * Time.Delta);
        }

        if (magnetTimer.RunDown())
        {
            // The count has to be taken before TransToRestoreState empties the lists. The routine
            // keeps its own copy and goes on firing while the plant recovers.
            DelayShootIronStarBullet(curMagetIronNum);
            AudioManager.Ins.PlayShootSfx();
            TransToRestoreState();
        }
    }

    private void TransToRestoreState()
    {
        circinusState = CircinusState.复原状态;
        anim.SetTrigger("EndMagnetTrig");
        ClearIronList();
        ShowCircleTrackOrNot(false);
    }

    private void ShowCircleTrackOrNot(bool isShown)
    {
        circleTrack.Node.Active = isShown;
        foreach (SpriteRenderer car in carList)
        {
            car.Node.Active = isShown;
        }
    }

    private async Routine DelayShootIronStarBullet(int ironCount)
    {
        // Three pieces at 3 stars each make 9 shots, StarGap apart; a count of zero fires nothing.
        for (int i = 0; i < ironCount * shootIronStarPerIron; i++)
        {
            this.FireStraight(BulletType.铁星子弹, ironStarAttackValue, shootTrans.Position, new Vector2(ironStarSpeedValue, 0));
            await Wait(StarGap);
        }
    }
}
