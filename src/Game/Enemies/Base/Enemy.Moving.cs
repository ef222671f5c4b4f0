/*
 * Moves an enemy along its lane and handles what interrupts the walk. MoveUpdate sets the
 * velocity, runs the kind's own steps, and then lets a hostile enemy look for food and the house
 * line, or a charmed one for food and the map's edge. Lane changes, hops and pushes are tweens on
 * the node, and they raise or clear flags that the walking and eating code reads until the tween
 * ends. Speed is tied to the clip's speed, so both are set together in SetAnimSpeedByMoveSpeed.
 */
namespace Starbloom.Enemies;

public abstract partial class Enemy
{
    // Walking speeds in units a second.
    protected const float lowSpeedValue = 0.4f;
    protected const float highSpeedValue = 0.67f;
    protected const float higherSpeedValue = 0.8f;
    protected const float highestSpeedValue = 0.9f;

    private const float SprintFactor = 1.3f;
    /// <summary>
    /// Closer to the lane than this, no correction is made.
    /// </summary>
    private const float LaneSlack = 0.01f;
    /// <summary>
    /// Correcting speed for each unit off the lane: half a unit away gives 1 unit a second, slowing
    /// as the gap closes.
    /// </summary>
    private const float LanePull = 2;
    private const float SwitchLineSeconds = 1.5f;
    private const float HopHeight = 1;
    /// <summary>
    /// Each lane lowers the splash by OrdersPerLane, so lanes with higher numbers are drawn further
    /// back.
    /// </summary>
    private const int SplashOrder = 5999;

    public float moveSpeedValue { get; private set; }

    /// <summary>The walk clip is in one of its moving phases.</summary>
    public bool isMoving { get; set; } = true;

    public bool isJumping { get; set; }

    public bool isSwitchingLine { get; private set; }

    /// <summary>Faces the house, unless it is charmed.</summary>
    public bool isFaceFront { get; private set; } = true;

    /// <summary>The sign of the way it walks: -1 towards the house, +1 away from it.</summary>
    public int Heading => isBeCharm || !isFaceFront ? 1 : -1;

    /// <summary>Nothing can lift or shove it.</summary>
    private bool IsImmovable => !CanBeDetect() || isDying || isDead || isJumping || IsZombieHeavy() || !IsAlive;

    public void SetStartMove() => isMoving = true;

    public void SetStopMove() => isMoving = false;

    public void SetNormalMoveSpeed() => SetAnimSpeedByMoveSpeed(lowSpeedValue);

    public void SetHighMoveSpeed() => SetAnimSpeedByMoveSpeed(highSpeedValue);

    public void SetHigherMoveSpeed() => SetAnimSpeedByMoveSpeed(higherSpeedValue);

    public void SetHighestMoveSpeed() => SetAnimSpeedByMoveSpeed(highestSpeedValue);

    /// <summary>Walk and clip vary together, so that feet do not slide.</summary>
    public void SetAnimSpeedByMoveSpeed(float speed)
    {
        // One varied factor serves both values. A sprinter at low speed plays its clip at about
        // 1.3 and walks at about 1.3 x 0.4 = 0.52.
        defaultAnimSpeed = (IsSprintZombie ? SprintFactor : 1).Varied();
        moveSpeedValue = defaultAnimSpeed * speed;
        isMoving = true;
    }

    public void FaceFront()
    {
        isFaceFront = true;
        RefreshFacing();
    }

    public void FaceBack()
    {
        isFaceFront = false;
        RefreshFacing();
    }

    /// <summary>Crosses to the next lane, if there is one that way.</summary>
    public void SwitchLine(bool isUp)
    {
        // No cell that way, or no current cell, means no lane to cross to.
        if (isSwitchingLine || currentCell?.AroundCell(0, isUp ? 1 : -1) is not { } target)
        {
            return;
        }

        Node.KillTweens();
        isSwitchingLine = true;
        // The flag also keeps SpeedIntoLane from pulling the enemy back to its old lane while the
        // tween moves it.
        Node.MoveYTo(target.position.Y, SwitchLineSeconds).OnEnd(() => isSwitchingLine = false).OnComplete(() =>
        {
            // The enemy belongs to its old lane until it arrives. The row is set first because the
            // cell lookup and the sorting after it depend on the lane.
            lineNum = target.Row;
            currentCell = CellManager.Instance.GetCellByLineAndWorldPos(lineNum, Position);
            SetSrArraySort();
        });
        EventWhenSwitchLine();
    }

    /// <summary>Hops to that x.</summary>
    public void JumpDistance(float targetX, float duration)
    {
        if (IsImmovable || isInWater || IsStopped)
        {
            return;
        }

        isJumping = true;
        // Keeps CanEat false until the hop lands.
        canEatBaseJump = false;
        anim.Node.KillTweens();
        // Taken as the figure's place on the ground, to which it is returned at the end. The
        // figure hops inside the node while the node itself travels to the target x.
        Vector2 rest = anim.Node.LocalPosition;
        anim.Node.MoveLocalThrough(rest + new Vector2(0, HopHeight), rest, duration).OnEnd(() => anim.Node.LocalPosition = rest);
        Node.MoveXTo(targetX, duration).OnEnd(() =>
        {
            isJumping = false;
            canEatBaseJump = true;
        });
    }

    /// <summary>Is pushed or pulled to that x.</summary>
    public void HorizontalMoveDistance(float targetX, float duration)
    {
        if (!IsImmovable)
        {
            // Ends an earlier push before the flag is cleared, so that the old tween's ending
            // cannot raise it again during the new one.
            Node.KillTweens();
            canEatBaseHorizonMove = false;
            Node.MoveXTo(targetX, duration).OnEnd(() => canEatBaseHorizonMove = true);
        }
    }

    /// <summary>Lets the figure rise out of the ground behind a mask.</summary>
    public void MoveFromDownToUp(Vector2 startLocalPos, float endLocalY, float moveTime, Vector2 maskPos)
    {
        ZombieMask mask = PoolManager.Ins.GetObj<ZombieMask>(GameConf.Instance.zombieMask);
        // One order above the figure's highest part and one below its lowest, so that the mask's
        // range encloses the whole figure.
        mask.InitMask(maskPos, GetMaxSrSortingOrder() + 1, GetMinSrSortingOrder() - 1);
        // The mask hangs on the node while the tween moves the figure, so it keeps its place as
        // the figure rises.
        mask.Node.SetParent(Node);
        anim.Node.LocalPosition = startLocalPos;
        anim.Node.MoveLocalYTo(endLocalY, moveTime).OnEnd(mask.DoDestroy);
    }

    public void BeTangleToWater()
    {
        KelpTangle tangle = PoolManager.Ins.GetObj<KelpTangle>(GameConf.Instance.kelpTangle);
        tangle.InitEft(Position - new Vector2(0.3f, 0.32f));
        tangle.InitKelpTangleEft(this);
        AudioManager.Ins.PlayKelpTangleSfx();
    }

    public void CreateSplashingWater() => CreateSplashingWater(Position);

    public void CreateSplashingWater(Vector2 position) =>
        ParticleEft.Play(GameConf.Instance.zombieEnterWaterEft, position).InitSort(SplashOrder - (OrdersPerLane * lineNum));

    public virtual void TranslationToMoveState()
    {
        if (isDying || isDead)
        {
            return;
        }

        zombieState = ZombieState.移动状态;
        anim.Enabled = true;
        anim.SetBool("IsAttacking", false);
        canEatBaseState = true;
        // Starts the wait for the next meal's first bite afresh.
        attackTimer = attackDuration;
        ChangeHandWhenMove(true);
    }

    protected virtual void InitMoveSpeed() => SetNormalMoveSpeed();

    protected virtual void NormalMoveUpdate()
    {
        if (CanEat() && HasMeal())
        {
            TranslationToEatState();
        }

        // Checked in the same step even if a meal was just found, so food near the house does not
        // hold off the cart or the defeat.
        HouseLineUpdate();
    }

    protected virtual void CharmMoveUpdate()
    {
        // The edge is tested first, so an enemy that has just vanished does not start a meal.
        // There is no house line check on this path.
        if (!DieWhenOutMap() && CanEat() && HasMeal())
        {
            TranslationToEatState();
        }
    }

    /// <summary>At the house line it sets off the lane's cart, or without one ends the battle.</summary>
    protected void HouseLineUpdate()
    {
        // A headless enemy can cross the line without consequence.
        if (!isHaveHead || Position.X >= housePosX || !IsAlive)
        {
            return;
        }

        if (ToolManager.Ins.CartOf(lineNum) is { } cart)
        {
            // The enemy that sets off the cart is ended here directly and does not wait to be run
            // over.
            DieByCart();
            cart.StartCart();
        }
        else
        {
            GameEntry.Instance.GameEndFail();
        }
    }

    /// <summary>Vanishes beyond the right edge, and tells whether it did.</summary>
    protected bool DieWhenOutMap()
    {
        if (Position.X > mostRightX)
        {
            DieWithoutDeathLanguage();
        }

        // Also true for an enemy that was dead before the call.
        return !IsAlive;
    }

    protected virtual void DetectIsInWaterUpdate()
    {
    }

    protected virtual void EventWhenSwitchLine()
    {
    }

    private void MoveUpdate()
    {
        // Set ahead of the kind's own steps, so that those can still replace the velocity.
        VelocityUpdate();
        DetectIsInWaterUpdate();
        SpecialUpdate();

        // The kind's own step may have ended it.
        if (zombieState != ZombieState.移动状态)
        {
            return;
        }

        if (isBeCharm)
        {
            CharmMoveUpdate();
        }
        else
        {
            NormalMoveUpdate();
        }
    }

    private void VelocityUpdate()
    {
        // Cold halves the walk, for example from 0.4 to 0.2; the pull into the lane is not
        // reduced.
        float speed = !isMoving || IsStopped ? 0 : IsCold ? moveSpeedValue / 2 : moveSpeedValue;
        rb.Velocity = new Vector2(speed * Heading, SpeedIntoLane());
    }

    /// <summary>A leap or a push along the roof's slope leaves it above or below its lane.</summary>
    private float SpeedIntoLane()
    {
        // Needs a current cell unless the enemy is switching lanes. A figure 0.1 below its lane
        // gets an upward speed of 0.2.
        float offLane = isSwitchingLine ? 0 : currentCell!.position.Y - Position.Y;
        return MathF.Abs(offLane) > LaneSlack ? offLane * LanePull : 0;
    }

    private void RefreshFacing()
    {
        Node.Mirrored = Heading > 0;
        // Has to follow each change of mirroring, since the mirrored node would otherwise turn the
        // HP bar with it.
        KeepHPBarReadable();
    }
}
