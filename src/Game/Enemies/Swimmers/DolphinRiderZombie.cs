/*
 * Takes the rider through dive, swim, jump and dismount, partly by updates and partly by clip
 * events. DetectIsInWaterUpdate starts the dive, and the events carry it on through JumpToWater,
 * EnterWater and DashInWater. NormalMoveUpdate then looks for a plant to jump, and
 * JumpToTargetCell decides whether the rider clears it. Either way Dismount releases the dolphin
 * as a separate enemy. The two dolphin nodes record whether it still has one.
 */
namespace Starbloom.Enemies;

/// <summary>Carries a dolphin to the pool, rides it over the first plant there and lets it loose.</summary>
public sealed class DolphinRiderZombie : WadingZombie
{
    private const float LandingBehind = 0.8f;
    private const float LandingSpread = 0.05f;
    private const float JumpSeconds = 0.5f;
    private const float StoppedBefore = 0.5f;
    private const float StoppedSpread = 0.1f;

    [Bind] private Node handDolphin = null!;
    [Bind] private Node rideDolphin = null!;

    /// <summary>Where a jump stopped by a tall plant leaves it.</summary>
    [Bind] private ClipState wadeState = new("水中移动动画");

    /// <summary>From the start of its dive until it loses the dolphin.</summary>
    private bool isMounted;
    private Plant? jumpPlant;

    /// <summary>The x at which the jump lands.</summary>
    private float jumpDistance;

    public bool isHaveDolphin => handDolphin.Active || rideDolphin.Active;

    protected override EnemyType Kind => EnemyType.海豚骑士僵尸;

    /// <summary>
    /// Losing the dolphin turns this false, which limits the rider to one jump.
    /// </summary>
    protected override bool HasJumpLeft => isHaveDolphin && isInWater;

    protected override Template? FallHead => EnemyConf.Instance.dolphinRiderZombieHead;

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        GetDolphin();
        AudioManager.Ins.PlayDolphinRideZombieAppearSfx();
    }

    public override void TranslationToEatState()
    {
        base.TranslationToEatState();

        // A dying or headless rider is refused the eat state and rides on with its dolphin.
        if (zombieState == ZombieState.啃咬状态 && isHaveDolphin && !isInWater)
        {
            // From here on it has no dolphin, so at the pool it will simply wade in, without dive
            // or jump.
            LostDolphin();
            CreateAStrandedDolphin();
        }
    }

    public void SwitchHandDophin() => ShowDolphin(isCarried: true, isRidden: false);

    public void SwitchRideDophin() => ShowDolphin(isCarried: false, isRidden: true);

    public override void JumpToWater()
    {
        base.JumpToWater();
        // Lasts until DashInWater, whereas the invincibility from ReadyToEnterWater already ends
        // in EnterWater.
        isIntangible = true;
    }

    public override void EnterWater()
    {
        base.EnterWater();
        isInvincible = false;
    }

    public void DashInWater()
    {
        // A clip may have sent EnterWater already; the check keeps the splash and its sound from
        // coming twice.
        if (!isInWater)
        {
            EnterWater();
        }

        SetStartMove();
        isIntangible = false;
    }

    /// <summary>At the top of the jump: on over the plant, or down in front of one that is too tall.</summary>
    public void JumpToTargetCell()
    {
        // Only a plant that still stands in a cell and cannot be jumped stops the rider. If it was
        // removed during the take-off, the jump goes on to the x fixed in StartJump.
        if (jumpPlant is not { CanBeJump: false, currentCell: { } cell } || !jumpPlant.IsOnBattlefield())
        {
            Node.MoveXTo(jumpDistance, JumpSeconds).Eased(Ease.InQuad);
            AudioManager.Ins.PlayDolphinRideZombieJumpSfx();
            return;
        }

        // Set before Dismount, because the dolphin is created at the rider's position. For a cell
        // at x = 4 the rider lands between 4.5 and 4.6.
        Position = cell.position + new Vector2(StoppedBefore + Rng.Rules.Range(0, StoppedSpread), 0);
        Dismount();
        SetNormalMoveSpeed();
        TranslationToMoveState();
        anim.Play(wadeState.Name);
        ParticleEft.Play(GameConf.Instance.vertigoParticleEft, enemyHead.Position);
        AudioManager.Ins.PlayClipSfx();
    }

    public void EndJumpInWater()
    {
        // Only after a completed jump is the dolphin turned round; after a stopped one it keeps
        // its facing.
        Dismount().FaceBack();
        CreateSplashingWater();
        AudioManager.Ins.PlayZombieEnterWaterSfx();
    }

    protected override void InitMoveSpeed() => SetHighestMoveSpeed();

    protected override bool CanEat() => !isMounted && base.CanEat();

    protected override void LostFrontHand() => AudioManager.Ins.PlayZombieLostPartSfx();

    protected override void EventWhenEnterDieState() => LostDolphin();

    protected override void DetectIsInWaterUpdate()
    {
        // isInWater stays false during the dive, so without isMounted each update would set off
        // the dive again.
        if (!IsOnWater || isInWater || isBeCharm || isMounted)
        {
            return;
        }

        if (isHaveDolphin)
        {
            ReadyToEnterWater();
        }
        else
        {
            EnterWater();
        }
    }

    protected override void NormalMoveUpdate()
    {
        // isJumping stops a second take-off while the first is under way.
        if (HasJumpLeft && !isJumping
            && PlantManager.Instance.GetCenterPlantByLineMinDistance(lineNum, Position, jumpDetectDistance, backDetectDistance)
                is { CanBeDetectByJump: true } plant)
        {
            StartJump(plant);
        }

        base.NormalMoveUpdate();
    }

    private void ReadyToEnterWater()
    {
        isMounted = isInvincible = true;
        anim.SetTrigger("DiveTrig");
    }

    private void StartJump(Plant plant)
    {
        anim.SetTrigger("JumpTrig");
        isInvincible = isJumping = true;
        // The x of the jump comes from the tween in JumpToTargetCell, so walking has to pause
        // until then.
        SetStopMove();
        jumpPlant = plant;
        // The landing is fixed at take-off, past the plant on its left: for a cell at x = 5 it
        // lies between 4.15 and 4.25.
        jumpDistance = plant.currentCell!.position.X - LandingBehind + Rng.Rules.Range(-LandingSpread, LandingSpread);
    }

    /// <summary>Ends the jump; the dolphin swims on as an enemy of its own.</summary>
    private Enemy Dismount()
    {
        isInvincible = isIntangible = isJumping = false;
        LostDolphin();
        return CreateADolphinZombie();
    }

    private void GetDolphin()
    {
        isMounted = false;
        SwitchHandDophin();
    }

    private void LostDolphin()
    {
        isMounted = false;
        jumpPlant = null;
        ShowDolphin(isCarried: false, isRidden: false);
    }

    private void ShowDolphin(bool isCarried, bool isRidden) => (handDolphin.Active, rideDolphin.Active) = (isCarried, isRidden);

    private Enemy CreateADolphinZombie() => EnemyManager.Instance.CreateEnemy(EnemyType.海豚僵尸, lineNum, Position, isBeCharm);

    private void CreateAStrandedDolphin()
    {
        // A rider that has lost its head leaves no stranded dolphin.
        if (isHaveHead)
        {
            ToolManager.Ins.TryCreateObstacleInCell(ObstacleType.搁浅海豚, currentCell, isBeCharm);
        }
    }
}
