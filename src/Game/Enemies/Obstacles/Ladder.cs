/*
 * Polls its lane about every 0.2 seconds and makes the nearest uncharmed enemy jump past it,
 * provided that enemy faces front.
 */
namespace Starbloom.Enemies;

/// <summary>A ladder against a plant: enemies climb over it, and it shrugs off half of all hits.</summary>
public sealed class Ladder : Obstacle
{
    private const float detectTime = 0.2f;
    private const float ClimbReach = 1.5f;
    private const float ClimbDistance = 2.1f;
    private const float ClimbSeconds = 2;

    private float detectTimer = detectTime;

    public override ObstacleType obstacleType => ObstacleType.扶梯障碍;

    protected override int SortingOrder => 5500;

    protected override void Step()
    {
        if (isEnabled && detectTimer.Every(detectTime, Countdown.Spread)
            && EnemyManager.Instance.GetNormalEnemyNearestByLineAndAttackRange(lineNum, Position, ClimbReach, 0)
                is { isFaceFront: true } zombie)
        {
            // The landing point is counted from the enemy, not the ladder: from X 5 it lands at
            // 2.9.
            zombie.JumpDistance(zombie.Position.X - ClimbDistance, ClimbSeconds);
        }
    }

    protected override void EventWhenTakeDamage(int damagePoint)
    {
        if (Chance.Even())
        {
            // The hit is already taken off, so this gives it back. A killing blow never gets here,
            // so it cannot be undone.
            HealingHP(damagePoint);
        }
    }
}
