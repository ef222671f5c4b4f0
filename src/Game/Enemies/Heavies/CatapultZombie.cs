/*
 * Adds a ranged attack to the car: while hostile, NormalMoveUpdate throws if there are balls and a
 * plant to aim at, and otherwise falls back to the ordinary drive and crush. ThrowBasketballUpdate
 * parks the car, stores the aim and starts the clip, whose events call ThrowBasketball to release
 * at the stored aim and EndThrow to show the next ball. canThrow turns false when the clip starts
 * and true again throwCd seconds after the release.
 */
namespace Starbloom.Enemies;

/// <summary>Parks at the lawn's edge and lobs balls at the rearmost plant of its lane; with none left it drives on.</summary>
public sealed class CatapultZombie : CarZombie
{
    private const int basketballAttackValue = 75;
    private const int FarthestThrowColumn = 8;
    private const float FlightSeconds = 1.3f;

    [Bind] private int maxBasketballNum = 20;
    [Bind] private float throwCd = 1.4f;
    [Bind] private SpriteRenderer fenderSr = null!;
    [Bind] private Sprite fullFenderSprite = null!;
    [Bind] private Sprite wornFenderSprite = null!;
    [Bind] private Node throwBasketball = null!;
    [Bind] private List<Node> basketBallList = [];

    private bool canThrow = true;
    private Vector2 firThrowPos;
    private Vector2 secThrowPos;
    private bool isThrowSecond;
    private int currentBasketballNum;

    public int CurrentBasketballNum
    {
        get => currentBasketballNum;
        private set
        {
            currentBasketballNum = value;
            // Shows one node per ball left, as far as the nodes go. With 5 nodes and 20 balls, all
            // 5 stay on until the count drops to 4.
            for (int i = 0; i < basketBallList.Count; i++)
            {
                basketBallList[i].Active = i < value;
            }
        }
    }

    protected override EnemyType Kind => EnemyType.投石车僵尸;

    protected override int HPForLostHand => 560;

    protected override int HPForLostHead => 280;

    protected override Template Wreckage => GameConf.Instance.catapultCarBoomEft;

    private Plant? plantToThrow => PlantManager.Instance.GetMostLeftPlantByLine(lineNum);

    public void ThrowBasketball()
    {
        // It may have changed sides since it took aim.
        if (isBeCharm)
        {
            return;
        }

        Lob(firThrowPos);
        if (isThrowSecond)
        {
            Lob(secThrowPos);
        }

        throwBasketball.Active = false;
        // A throw costs one ball, even when a second was lobbed at the neighbour.
        CurrentBasketballNum--;
        AudioManager.Ins.PlayThrowBasketballSfx();
        DelayCanThrow();
    }

    public void EndThrow() => throwBasketball.Active = true;

    protected override void InitEnemyPart()
    {
        CurrentBasketballNum = maxBasketballNum;
        fenderSr.Sprite = fullFenderSprite;
        throwBasketball.Active = canThrow = true;
        strikeSfx = StrikeSfxType.塑料音效;
    }

    protected override void LostFrontHand() => fenderSr.Sprite = wornFenderSprite;

    /// <summary>
    /// The charmed move update does not touch parking, so a car charmed while parked would stay put
    /// without this.
    /// </summary>
    protected override void EventWhenCharmed() => SetParked(false);

    protected override void NormalMoveUpdate()
    {
        if (isDead)
        {
            return;
        }

        // The pattern fails both for no plant and for a plant without a cell, and either way the
        // car drives on.
        if (CurrentBasketballNum > 0 && plantToThrow is { currentCell: { } target })
        {
            ThrowBasketballUpdate(target);
            HouseLineUpdate();
        }
        else
        {
            SetParked(false);
            base.NormalMoveUpdate();
        }
    }

    /// <summary>A planted cell above or below the target; with both planted, either.</summary>
    private static Cell? PlantedNeighbourOf(Cell target)
    {
        Cell? up = target.UpCell is { } above && above.IsHavePlant() ? above : null;
        Cell? down = target.DownCell is { } below && below.IsHavePlant() ? below : null;
        // With only the upper cell planted, down is null and up is returned. With neither, the
        // result is down, which is null. The coin is tossed only when both are planted.
        return up == null || (down != null && Chance.Even()) ? down : up;
    }

    private void ThrowBasketballUpdate(Cell target)
    {
        // At column 9 the car keeps driving; at 8 or lower it parks, even while the cooldown still
        // blocks the throw.
        bool isInRange = currentCell!.Column <= FarthestThrowColumn;
        SetParked(isInRange);
        if (isInRange && canThrow)
        {
            Cell? neighbour = PlantedNeighbourOf(target);
            firThrowPos = target.position;
            // The default is a mere filler: isThrowSecond is false then, and the position goes
            // unused.
            secThrowPos = neighbour?.position ?? default;
            isThrowSecond = neighbour != null;
            canThrow = false;
            anim.SetTrigger("ThrowTrig");
        }
    }

    private void Lob(Vector2 target)
    {
        // The lane comes from the landing point and not from the car, because the second ball
        // lands in a neighbouring lane.
        int lane = CellManager.Instance.GetCellByWorldPos(target)!.Row;
        this.FireLobbed(BulletType.篮球子弹, basketballAttackValue, throwBasketball.Position, target, lane, FlightSeconds);
    }

    /// <summary>
    /// Counts from the release, so the gap between two throws is throwCd plus the part of the clip
    /// before the ball leaves.
    /// </summary>
    private async Routine DelayCanThrow()
    {
        await Wait(throwCd);
        canThrow = true;
    }

    private void SetParked(bool isParked)
    {
        anim.SetBool("IsStopCar", isParked);
        isMoving = !isParked;
    }
}
