/*
 * Performs one vault per spawn. While it has pole and head, the move updates look for a target,
 * and GetReadyToVault stores the landing point and the take-off cell and starts the clip. The
 * clip's JumpMove event either takes off or ends in FailJump, and its CallPole event lands the
 * zombie and leaves the pole. After that CanVault is false and the base movement takes over.
 */
namespace Starbloom.Enemies;

/// <summary>Runs up with a pole, vaults over the first thing in its way and leaves the pole where it took off.</summary>
public class PoleVaultingZombie : ZombieEnemy
{
    private const float jumpMoveX = 2.5f;
    private const float VaultSeconds = 0.66f;

    private static readonly Vector2 BesideBlocker = new(0.5f, 0);

    [Bind] private Node[] poles = [];

    /// <summary>Where a failed vault lands it.</summary>
    [Bind] private ClipState walkState = new("移动动画");

    private Cell? callCell;
    /// <summary>
    /// Set when a target is found and cleared only by InitEnemy, so the search doesn't restart
    /// during the clip.
    /// </summary>
    private bool isReadyToVaulting;
    private Plant? jumpPlant;
    private Enemy? jumpEnemy;
    private float jumpTargetX;

    /// <summary>
    /// The setter also shows or hides the pole nodes, so flag and picture can't drift apart.
    /// </summary>
    public bool isHavePole
    {
        get;
        private set
        {
            field = value;
            foreach (Node pole in poles)
            {
                pole.Active = value;
            }
        }
    }

    protected override EnemyType Kind => EnemyType.撑杆僵尸;

    protected override Template? FallHand => EffectConf.Instance.poleVaultingZombieFallHand;

    protected override Template? FallHead => EffectConf.Instance.poleVaultingZombieFallHead;

    protected override bool HasJumpLeft => isHavePole;

    private bool CanVault => isHaveHead && isHavePole;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        isHavePole = true;
        isReadyToVaulting = false;
        jumpPlant = null;
        jumpEnemy = null;
        callCell = null;
    }

    /// <summary>Takes off, unless what it ran at is too tall and still there.</summary>
    public void JumpMove()
    {
        // A blocker that died since the run-up no longer stops the vault, which then goes to the
        // stored jumpTargetX.
        if (jumpPlant is { CanBeJump: false, IsAlive: true })
        {
            FailJump(jumpPlant.Position + BesideBlocker);
        }
        else if (jumpEnemy is { IsGiantZombie: true, IsAlive: true })
        {
            FailJump(jumpEnemy.Position);
        }
        else
        {
            // Ends any move still running on the node, which would otherwise pull against the
            // vault.
            Node.KillTweens();
            isJumping = isIntangible = true;
            AudioManager.Ins.PlayPoleJumpSfx();
            Node.MoveXTo(jumpTargetX, VaultSeconds);
        }
    }

    /// <summary>Lands.</summary>
    public void CallPole()
    {
        // The flags are cleared even without a head, or it would stay intangible. Only the pole on
        // the ground depends on the head.
        isHavePole = isJumping = isIntangible = false;
        if (isHaveHead)
        {
            LeavePole(callCell);
        }
    }

    protected override void InitMoveSpeed() => SetHighMoveSpeed();

    protected override void NormalMoveUpdate()
    {
        if (!CanVault)
        {
            base.NormalMoveUpdate();
            return;
        }

        if (!isReadyToVaulting && IsTimeToDetect())
        {
            // A plant comes first, and a charmed enemy is looked for only when no plant is in
            // reach.
            jumpPlant = PlantManager.Instance
                .GetCenterPlantByLineMinDistance(lineNum, Position, jumpDetectDistance, backDetectDistance);
            // The enemies' "front" is to the right, so a left-walking vaulter's reach ahead is their back.
            jumpEnemy = jumpPlant != null ? null : EnemyManager.Instance
                .GetCharmEnemyNearestByLineAndAttackRange(lineNum, Position, backDetectDistance, jumpDetectDistance);
            GetReadyToVault(jumpPlant ?? (Entity?)jumpEnemy);
        }

        // The base update is skipped while it can still vault, so the house line is checked here.
        HouseLineUpdate();
    }

    protected override void CharmMoveUpdate()
    {
        if (!CanVault || isReadyToVaulting)
        {
            base.CharmMoveUpdate();
        }
        else if (!DieWhenOutMap() && IsTimeToDetect())
        {
            jumpEnemy = EnemyManager.Instance
                .GetNormalEnemyNearestByLineAndAttackRange(lineNum, Position, jumpDetectDistance, backDetectDistance);
            GetReadyToVault(jumpEnemy);
        }
    }

    protected virtual void LeavePole(Cell? cell) => ToolManager.Ins.TryPlaceObstacleOnCell(ObstacleType.红色撑杆, cell, isPlant);

    protected virtual void EventWhenFailJump()
    {
    }

    protected override void EventWhenEnterDieState() => isHavePole = false;

    private void GetReadyToVault(Entity? target)
    {
        if (target != null)
        {
            // Lands 2.5 beyond the target in walking direction. With Heading at -1 and a target at
            // x = 6, that is 3.5.
            jumpTargetX = target.Position.X + (Heading * jumpMoveX);
            // Kept now because currentCell may have changed by the time CallPole leaves the pole.
            callCell = currentCell;
            isReadyToVaulting = true;
            anim.SetTrigger("JumpTrig");
            SetStopMove();
        }
    }

    /// <summary>
    /// Puts the zombie down at the blocker and takes its pole without calling LeavePole, so none is
    /// left on the lawn. EventWhenFailJump runs while isHavePole is still true.
    /// </summary>
    private void FailJump(Vector2 landing)
    {
        Position = landing;
        AudioManager.Ins.PlayClipSfx();
        anim.Play(walkState.Name);
        ParticleEft.Play(EffectConf.Instance.vertigoEft, enemyHead.Position);
        SetNormalMoveSpeed();
        EventWhenFailJump();
        isHavePole = false;
    }
}
