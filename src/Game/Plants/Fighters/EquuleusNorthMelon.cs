/*
 * Leaps onto an enemy in another lane and crushes what is under the landing spot. Idle picks the
 * target and starts the spotting clip, whose events then call TransToTrackState, to begin the
 * leap, and SquishZombie, to end it.
 */
namespace Starbloom.Plants;

/// <summary>The pony squash, which pounces only on an enemy a knight's move away.</summary>
public sealed class EquuleusNorthMelon : SquashPlant
{
    /// <summary>One cell one way and two the other.</summary>
    private const int KnightsMoveSquared = 5;

    private bool isFinishSquish;
    private Vector2 startPos;
    private Vector2 targetPos;

    /// <summary>Idle, spotting and pouncing.</summary>
    public enum PonyState
    {
        待机状态,
        索敌状态,
        追击状态,
    }

    public override PlantType plantType => PlantType.小马北瓜;

    public override bool IsSeated => ponyState != PonyState.追击状态 && base.IsSeated;

    public PonyState ponyState { get; private set; }

    public void TransToTrackState()
    {
        ponyState = PonyState.追击状态;
        startPos = Position;
    }

    public override void SquishZombie()
    {
        // Set before the crush so that TrackZombieUpdate stops; it would otherwise go on moving
        // the plant toward targetPos.
        isFinishSquish = true;
        base.SquishZombie();
    }

    protected override void EnableAwakeUpdate()
    {
        if (ponyState == PonyState.待机状态)
        {
            IdleStateUpdate();
        }
        else if (ponyState == PonyState.追击状态 && !isFinishSquish)
        {
            TrackZombieUpdate();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        ponyState = PonyState.待机状态;
        isFinishSquish = false;
    }

    private bool IsZombieInEightCell(Enemy enemy) =>
        enemy.lineNum != lineNum && enemy.currentCell is { } cell && currentCell?.SquaredStepsTo(cell) == KnightsMoveSquared;

    private void IdleStateUpdate()
    {
        foreach (Enemy enemy in EnemyManager.Instance.enemyList)
        {
            if (!enemy.isIntangible && !enemy.IsZombieReadyToJump() && enemy.CanBeDetectUnderWater()
                && IsZombieInEightCell(enemy))
            {
                Spot(enemy, "AttentionTrig");
                targetPos = enemy.Position;
                isIntangible = true;
                ponyState = PonyState.索敌状态;
                return;
            }
        }
    }

    private void TrackZombieUpdate()
    {
        // A target that is gone is dropped, and the leap goes on to the last place it was seen.
        if (targetZombie?.IsInNormalZombieList() != true)
        {
            targetZombie = null;
        }

        targetPos = targetZombie?.Position ?? targetPos;
        // The start stays fixed while the end follows the target, so after 0.4 of the 0.8 seconds
        // the plant is halfway there.
        Position = Vector2.Lerp(startPos, targetPos, AdvanceLeap());
    }
}
