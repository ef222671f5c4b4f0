/*
 * Runs the digger in two phases, told apart by isUnderGround and isSurfacing. InitAnim starts it
 * below the lawn if it spawns on a 草地 cell, and NormalMoveUpdate then calls TunnelUpdate until the
 * left-most cell, or the loss of its tool, leads to AppearFromGround. The surfacing clip calls
 * ExitGround, which ends the underground phase. While isUnderGround holds, the target lookups are
 * narrowed to one plant type and to other underground enemies.
 */
namespace Starbloom.Enemies;

/// <summary>Tunnels under the lawn, comes up behind the last column and eats its way back.</summary>
public sealed class DiggerZombie : ZombieEnemy
{
    [Bind] private ZombieHelmetArmor diggerCap = null!;
    [Bind] private EnemyTool diggerTool = null!;
    [Bind] private SpriteMask underGroundMask = null!;
    [Bind] private Node mud = null!;

    private bool isSurfacing;

    public override ZombieHelmetArmor? helmetArmor => diggerCap;

    public override EnemyTool? otherTool => diggerTool;

    protected override EnemyType Kind => EnemyType.矿工僵尸;

    protected override Template? FallHand => EnemyConf.Instance.diggerZombieHand;

    protected override Template? FallHead => EnemyConf.Instance.diggerZombieHead;

    protected override Template? FallHelmet => EnemyConf.Instance.fallDiggerZombieCap;

    private bool IsLastCell
    {
        set => anim.SetBool("IsLastCell", value);
    }

    /// <summary>
    /// isUnderGround stays true until ExitGround, so isSurfacing is what keeps TunnelUpdate from
    /// firing AppearTrig again on each update of the surfacing clip.
    /// </summary>
    private bool IsTunnelling => isUnderGround && !isSurfacing;

    /// <summary>
    /// Called by the clip event. isSurfacing stays set until the next InitAnim, and IsTunnelling is
    /// false all the same because isUnderGround is cleared here.
    /// </summary>
    public void ExitGround()
    {
        SetUnderGround(false);
        SetNormalMoveSpeed();
        SetStopMove();
    }

    /// <summary>
    /// Losing the tool in the tunnel brings it up on the spot, with IsLastCell false and no
    /// FaceBack. Once it is surfacing or above ground, only the base part runs.
    /// </summary>
    public override void LostOtherTool()
    {
        base.LostOtherTool();
        if (IsTunnelling)
        {
            IsLastCell = false;
            AppearFromGround();
        }
    }

    protected override void InitAnim()
    {
        isSurfacing = false;
        // Needs currentCell to be set already, as a null cell throws here.
        SetUnderGround(currentCell!.cellType == CellType.草地);
        anim.SetTrigger(isUnderGround ? "DigTrig" : "MoveTrig");
    }

    /// <summary>
    /// Reads isUnderGround, so InitAnim has to run first for the tunnelling speed to be chosen.
    /// </summary>
    protected override void InitMoveSpeed() => SetAnimSpeedByMoveSpeed(isUnderGround ? higherSpeedValue : lowSpeedValue);

    protected override void SetMaskSort() => FitMask(underGroundMask);

    protected override void NormalMoveUpdate()
    {
        if (IsTunnelling)
        {
            TunnelUpdate();
        }

        base.NormalMoveUpdate();
        if (isFaceFront)
        {
            return;
        }

        // A digger that turned back at the left edge walks to the right, and dies once it is past
        // the last column.
        if (Position.X > mostRightX)
        {
            Die();
        }
        else if (!isUnderGround)
        {
            DetectFaceFrontZombieUpdate();
        }
    }

    protected override Plant? GetPlantToEat() => isUnderGround
        ? PlantManager.Instance.plantList.NearestIn(
            lineNum, Reach.Around(Position, attackDistance, backDetectDistance), static p => p.plantType == PlantType.天龙地雷)
        : base.GetPlantToEat();

    protected override Enemy? GetCharmZombieToEatByZombie() =>
        isUnderGround ? OtherDiggerIn(Reach.Around(Position, attackDistance, 0)) : base.GetCharmZombieToEatByZombie();

    /// <summary>
    /// The two distances are swapped against the lookup above, so a charmed digger reaches out to
    /// the opposite side.
    /// </summary>
    protected override Enemy? GetNormalZombieToEatByCharmZombie() =>
        isUnderGround ? OtherDiggerIn(Reach.Around(Position, 0, attackDistance)) : base.GetNormalZombieToEatByCharmZombie();

    protected override Obstacle? GetCharmObstacleToEatByNormalZombie() =>
        isUnderGround ? null : base.GetCharmObstacleToEatByNormalZombie();

    protected override Obstacle? GetNormalObstacleToEatByCharmZombie() =>
        isUnderGround ? null : base.GetNormalObstacleToEatByCharmZombie();

    private Enemy? OtherDiggerIn(Reach reach) => Opponents.NearestIn(lineNum, reach, static e => e.isUnderGround);

    private void TunnelUpdate()
    {
        AudioManager.Ins.PlayDiggerSfx();
        if (Position.X <= mostLeftCellX)
        {
            // Cleared until the clip's EndDizziness event sets it again, so it can't eat while
            // dazed.
            isReadyToEat = false;
            IsLastCell = true;
            AppearFromGround();
            FaceBack();
        }
    }

    private void AppearFromGround()
    {
        isSurfacing = true;
        anim.SetTrigger("AppearTrig");
        SetStopMove();
    }

    /// <summary>Meeting one of its own that heads for the house, it turns and follows.</summary>
    private void DetectFaceFrontZombieUpdate()
    {
        foreach (Enemy other in EnemyManager.Instance.enemyList)
        {
            // The search can't find this digger itself, because NormalMoveUpdate has returned
            // before this point if it faces front.
            if (other.isFaceFront && other.CanBeDetect() && other.currentCell == currentCell)
            {
                FaceFront();
                return;
            }
        }
    }

    /// <summary>
    /// Keeps the flag, the mud and the mask in step, with the shadow as their opposite, so change
    /// the underground state only through here.
    /// </summary>
    private void SetUnderGround(bool isUnder)
    {
        isUnderGround = mud.Active = underGroundMask.Node.Active = isUnder;
        myShadow.Node.Active = !isUnder;
    }
}
