/*
 * Answers targeting questions about the hostile and the charmed enemies by pairing a reach with a
 * condition and passing both to TargetSearch. Single-target queries return null when nothing fits,
 * and list queries return an empty list. The four private tests at the end hold the shared
 * combinations of conditions, so a change to one of them alters several queries at once.
 */
namespace Starbloom.Battle;

// "Front" and "right" are towards the enemies' side. Pass static or cached conditions: these run every frame.
public sealed partial class EnemyManager
{
    private const float FarthestTarget = 1000;
    /// <summary>
    /// Already squared, so it stands for 100 units, whereas FarthestTarget is a plain distance that
    /// is squared where it is used.
    /// </summary>
    private const float FarthestSquaredTarget = 10000;

    public bool IsHaveCanBeDetectZombie() => enemyList.Exists(static e => e.CanBeDetect());

    /// <summary>
    /// The callers' order is front then back, but Reach.Around takes the back first, hence the
    /// swap.
    /// </summary>
    public Enemy? GetNormalEnemyNearestByLineAndAttackRange(int lane, Vector2 position, float front, float back) =>
        enemyList.NearestIn(lane, Reach.Around(position, back, front), IsStanding);

    public Enemy? GetCharmEnemyNearestByLineAndAttackRange(int lane, Vector2 position, float front, float back) =>
        charmEnemyList.NearestIn(lane, Reach.Around(position, back, front), IsStanding);

    /// <summary>
    /// Unlike the range queries that use IsStanding, this one also accepts intangible, jumping and
    /// about-to-jump enemies, as long as they can be detected.
    /// </summary>
    public Enemy? GetFrontNearestShootEnemy(int lane, Vector2 position, bool isDetectBack = false) =>
        enemyList.NearestIn(lane, isDetectBack ? Reach.WholeLane(position) : Reach.Ahead(position), static e => e.CanBeDetect());

    public Enemy? GetLineNearestEnemy(int lane, Vector2 position, Func<Enemy, bool> condition) =>
        enemyList.NearestIn(lane, Reach.WholeLane(position), condition);

    public Enemy? GetZombieAndUnderGroundByAttackRange(int lane, Vector2 position, float front, float back) =>
        enemyList.NearestIn(lane, Reach.Around(position, back, front), static e => e.CanBeDetectUndetGround());

    public Enemy? GetZombieAndUndertWater(int lane, Vector2 position, float distance) =>
        enemyList.NearestIn(lane, Reach.Around(position, distance, distance), static e => e.CanBeDetectUnderWater());

    public Enemy? GetFrontZombieAndUnderWater(int lane, Vector2 position) =>
        enemyList.NearestIn(lane, Reach.Ahead(position), static e => e.CanBeThrow());

    /// <summary>
    /// Reaches equally far both ways and leaves out enemies about to jump, though one with
    /// isJumping set is not excluded here.
    /// </summary>
    public Enemy? GetZombieBySquash(int lane, Vector2 position, float distance) =>
        enemyList.NearestIn(lane, Reach.Around(position, distance, distance), static e => IsSolid(e) && !e.IsZombieReadyToJump());

    /// <summary>The charmed enemy that a hostile one would bite.</summary>
    public Enemy? GetEnemyZombieByZombie(int lane, Vector2 position, float distance) =>
        charmEnemyList.NearestIn(lane, Reach.Around(position, distance, 0), IsSolid);

    /// <summary>The hostile enemy that a charmed one would bite.</summary>
    public Enemy? GetEnemyZombieByCharmZombie(int lane, Vector2 position, float distance) =>
        enemyList.NearestIn(lane, Reach.Around(position, 0, distance), IsSolid);

    public Enemy? GetLineHaveShieldZombie(int lane, Vector2 position, float front) =>
        enemyList.NearestIn(lane, Reach.Around(position, 0, front), static e => e.isHaveShieldArmor);

    public Enemy? GetNearestEnemyByPosMinDistance(Vector2 position) =>
        enemyList.NearestTo(position, FarthestTarget * FarthestTarget, static e => !e.isIntangible && e.CanBeDetectFlying());

    public Enemy? GetNearestEnemy(Vector2 position, Func<Enemy, bool> condition) =>
        enemyList.NearestTo(position, FarthestSquaredTarget, condition);

    /// <summary>
    /// Left and right are given in the order that Reach.Around expects, so there is no swap here.
    /// </summary>
    public List<Enemy> GetNormalZombieListByAttackRange(int lane, Vector2 position, float left, float right) =>
        enemyList.AllIn(lane, Reach.Around(position, left, right), IsExposed);

    public List<Enemy> GetCharmZombieListByAttackRange(int lane, Vector2 position, float left, float right) =>
        charmEnemyList.AllIn(lane, Reach.Around(position, left, right), IsExposed);

    /// <summary>
    /// Differs from GetNormalZombieListByAttackRange only in the test, which asks
    /// CanBeDetectUnderWater instead of CanBeDetect.
    /// </summary>
    public List<Enemy> GetNormalZombieListAndUnderWaterByAttackRange(int lane, Vector2 position, float left, float right) =>
        enemyList.AllIn(lane, Reach.Around(position, left, right), IsSolid);

    /// <summary>At most that many, and at least one if there is any. Give the list back to <see cref="ObjPools"/>.</summary>
    public List<Enemy> GetZombieListCanBeBite(int lane, Vector2 position, float left, float right, int count)
    {
        List<Enemy> found = ObjPools.AcquireList<Enemy>();
        var reach = Reach.Around(position, left, right);
        foreach (Enemy enemy in enemyList)
        {
            // Takes enemies in list order, not by distance. A count of 0 or less is raised to 1,
            // and once the list is full the remaining enemies are passed over.
            if (found.Count < Math.Max(count, 1) && enemy.lineNum == lane && reach.Contains(enemy) && IsOnFoot(enemy))
            {
                found.Add(enemy);
            }
        }

        return found;
    }

    public List<Enemy> GetZombieListCanBeRepel() =>
        enemyList.FindAll(static e => IsExposed(e) && !e.isJumping && !e.IsZombieHeavy());

    /// <summary>A new list of the hostile enemies at most that far from the position.</summary>
    public List<Enemy> GetEnemyListInRadius(Vector2 position, float radius) =>
        enemyList.FindAll(e => Vector2.DistanceSquared(e.Position, position) <= radius * radius);

    /// <summary>
    /// Raises the bound by one float step so that an enemy exactly on the edge counts, as in
    /// GetEnemyListInRadius. A radius of 2 gives a bound just above 4.
    /// </summary>
    public bool IsAnyEnemyInRadius(Vector2 position, float radius, Func<Enemy, bool> condition) =>
        enemyList.NearestTo(position, MathF.BitIncrement(radius * radius), condition) != null;

    private static bool IsExposed(Enemy enemy) => !enemy.isIntangible && enemy.CanBeDetect();

    private static bool IsSolid(Enemy enemy) => !enemy.isIntangible && enemy.CanBeDetectUnderWater();

    /// <summary>
    /// Does not look at isIntangible. IsStanding adds that test.
    /// </summary>
    private static bool IsOnFoot(Enemy enemy) => !enemy.isJumping && enemy.CanBeDetect() && !enemy.IsZombieReadyToJump();

    private static bool IsStanding(Enemy enemy) => !enemy.isIntangible && IsOnFoot(enemy);
}
