/*
 * Tests the enemies against a table of states, each with the seconds it may last, and reports
 * those that overstay. Patience keeps the start times and HasMoved the footholds, so one instance
 * has to follow a battle from inspection to inspection. Most limits read a flag of the enemy,
 * while the idle limit combines its movement with a search for foes in its lane.
 */
using Starbloom.Battle;
using Starbloom.Enemies;

namespace Starbloom.Editor.Soaking;

/// <summary>No enemy stays out of reach, stands idle or lies dying for good.</summary>
internal sealed class EnemyWatch : IWatch
{
    private const float Stride = 0.2f;
    private const float LaneSlack = 0.6f;

    private static readonly Bounds Field = new(new Vector2(-10, -6), new Vector2(14, 6));

    /// <summary>
    /// The x where each enemy last counted as having moved, which is not its x at the last
    /// inspection.
    /// </summary>
    private readonly Dictionary<Enemy, float> footholds = [];
    private readonly Patience<Enemy>[] limits;

    /// <summary>
    /// Order matters in two conditions. IsOnBattlefield stands before IsOffLane, which reads
    /// currentCell without a null check, and HasMoved stands first in the idle limit, so that
    /// footholds are kept up for stopped and dying enemies too.
    /// </summary>
    public EnemyWatch() => limits =
    [
        new("invincible", 20, enemy => enemy.isInvincible && !enemy.IsStopped),
        new("intangible", 20, enemy => enemy.isIntangible && !enemy.IsStopped),
        new("in a jump", 20, enemy => enemy.isJumping && !enemy.IsStopped && enemy is not PogoZombie),
        new("hidden", 10, enemy => !enemy.isUnderGround && !enemy.srArray.Any(part => part is { IsRunning: true, Alpha: > 0 })),
        new("under ground or water", 120, enemy => enemy.isUnderGround || enemy.isUnderWater),
        new("dying", 60, enemy => enemy.isDying),
        new("dead", 15, enemy => enemy.isDead),
        new("off the field", 10, enemy => !Field.Contains(enemy.Position) && !enemy.isDying),
        new("out of its lane", 10, enemy => enemy.IsOnBattlefield() && !enemy.IsStopped && IsOffLane(enemy)),
        new("unable to bite", 30, enemy => enemy is { isReadyToEat: false, zombieState: ZombieState.啃咬状态 }),
        new("standing idle", 30, enemy => !HasMoved(enemy) && !enemy.IsStopped && !enemy.isDying && !HasFoe(enemy)),
    ];

    public void Inspect(BattleHost host, Problems problems)
    {
        // Enemies in zombieIdleList are left out, so no limit runs for them.
        Enemy[] enemies = [.. host.All<Enemy>().Except(EnemyManager.Instance.zombieIdleList)];
        Array.ForEach(limits, limit => limit.Test(enemies, problems));
    }

    private static bool IsOffLane(Enemy enemy) => Math.Abs(enemy.Node.Y - enemy.currentCell!.position.Y) > LaneSlack;

    /// <summary>It may be biting or shooting at something in its lane.</summary>
    private static bool HasFoe(Enemy enemy)
    {
        // A charmed enemy fights its former side, so the lists swap with isBeCharm.
        IEnumerable<IBulletStrike> foes = enemy.isBeCharm
            ? [.. EnemyManager.Instance.enemyList, .. ToolManager.Ins.enemyObstacleList]
            : [.. EnemyManager.Instance.charmEnemyList, .. ToolManager.Ins.charmObstacleList, .. PlantManager.Instance.plantList];
        // Distance does not count: any foe in the lane excuses standing still.
        return foes.Any(foe => foe.lineNum == enemy.lineNum);
    }

    private bool HasMoved(Enemy enemy)
    {
        if (footholds.TryGetValue(enemy, out float x) && Math.Abs(enemy.Node.X - x) < Stride)
        {
            return false;
        }

        // Written just when the enemy has moved, so that slow steps add up. At 0.06 per inspection
        // the gap grows to 0.06, 0.12 and 0.18, and the fourth step, at 0.24, counts as a move. An
        // enemy seen for the first time counts as moved.
        footholds[enemy] = enemy.Node.X;
        return true;
    }
}
