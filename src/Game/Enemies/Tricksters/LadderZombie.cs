/*
 * Carries a ladder as a shield until a defending plant is in reach. SpecialUpdate then starts the
 * placing clip and clears canEatBasePlaceLadder, the clip's PlaceLadder event turns the shield
 * into an obstacle, and its EndPlaceLadder event sets the flag again. While the flag is false the
 * zombie neither eats nor starts a second placing.
 */
namespace Starbloom.Enemies;

/// <summary>Runs behind a ladder that never breaks, and leans it on the first defending plant for the others to climb.</summary>
public sealed class LadderZombie : ZombieEnemy
{
    [Bind] private EnemyShieldArmor ladderShield = null!;

    public bool canEatBasePlaceLadder { get; set; } = true;

    public override EnemyShieldArmor? shieldArmor => ladderShield;

    protected override EnemyType Kind => EnemyType.扶梯僵尸;

    protected override int HPForLostHand => 320;

    protected override int HPForLostHead => 160;

    protected override Template? FallHand => EnemyConf.Instance.ladderZombieHand;

    protected override Template? FallHead => EnemyConf.Instance.ladderZombieHead;

    protected override Template? FallShield => EnemyConf.Instance.fallLadder;

    public void PlaceLadder()
    {
        // A magnet may have taken it since the swing began.
        if (!isHaveShieldArmor)
        {
            return;
        }

        LostShieldArmor();
        if (isHaveHead)
        {
            // The plant may have died since the clip began, in which case the ladder goes on the
            // zombie's own cell.
            Cell cell = NearestDefensePlant()?.currentCell ?? currentCell!;
            ToolManager.Ins.CreateObstacleInCellIgnoreOrigin(ObstacleType.扶梯障碍, cell, isBeCharm);
        }
    }

    public override void LostShieldArmor()
    {
        base.LostShieldArmor();
        anim.SetBool("IsHaveLadder", false);
        SetNormalMoveSpeed();
        // If the ladder goes during the placing clip, the flag is false and the zombie stays put.
        // If it is lost at another time, the zombie walks on at once.
        isMoving = canEatBasePlaceLadder;
    }

    protected override void InitMoveSpeed() => SetHigherMoveSpeed();

    protected override void InitShieldArmor()
    {
        base.InitShieldArmor();
        canEatBasePlaceLadder = true;
        anim.SetBool("IsHaveLadder", true);
    }

    protected override bool CanEat() => base.CanEat() && canEatBasePlaceLadder;

    protected override void SpecialUpdate()
    {
        // The plant search comes last, so it runs only when the cheaper tests and the detection
        // timer let it through.
        if (isHaveShieldArmor && canEatBasePlaceLadder && !isJumping && isHaveHead
            && IsTimeToDetect(Countdown.Spread) && NearestDefensePlant() != null)
        {
            anim.SetTrigger("PlaceTrig");
            SetStopMove();
            canEatBasePlaceLadder = false;
        }
    }

    /// <summary>
    /// A plant in the 正中植物 slot counts only if it is a DefensePlant. Otherwise the 南瓜头植物 slot is
    /// searched, and there whatever plant it holds will do.
    /// </summary>
    private Plant? NearestDefensePlant() => NearestIn(PlantCellType.正中植物) as DefensePlant ?? NearestIn(PlantCellType.南瓜头植物);

    private Plant? NearestIn(PlantCellType slot) =>
        PlantManager.Instance.GetCellTypePlantByLineMinDistance(lineNum, Position, attackDistance, backDetectDistance, slot);
}
