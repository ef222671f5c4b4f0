/*
 * Places one enemy a unit to each side of a cell's centre, with a charmed one on the centre, and
 * asks the enemy manager's searches which they pick. Both uncharmed enemies are at distance 1, so
 * a result turns on a tie, a direction or the end of a range.
 */
namespace Starbloom.Game.Tests;

/// <summary>How plants, bullets and effects find the enemies they aim at.</summary>
public sealed class TargetingTests
{
    private static EnemyManager Manager => EnemyManager.Instance;

    [Fact]
    public void TiesGoToTheFirstEnemyAndRangesLeaveOutTheirEnds()
    {
        using var battle = new TestBattle();
        Vector2 at = battle.Cell(4, 2).position;
        Enemy behind = Place(battle.Dummy(3), at.X - 1);
        Enemy ahead = Place(battle.Dummy(5), at.X + 1);
        // At distance 0 this one would win a nearest search if charmed enemies counted.
        Place(battle.Dummy(4, charmed: true), at.X);

        Assert.Same(behind, Manager.GetNormalEnemyNearestByLineAndAttackRange(2, at, 2, 2));
        Assert.Same(behind, Manager.GetNearestEnemy(at, static _ => true));
        Assert.Same(ahead, Manager.GetFrontNearestShootEnemy(2, at));
        Assert.Same(behind, Manager.GetFrontNearestShootEnemy(2, at, isDetectBack: true));
        // Lane -1 and the lane count lie just outside the field and give null.
        Assert.Null(Manager.GetFrontNearestShootEnemy(-1, at));
        Assert.Null(Manager.GetFrontNearestShootEnemy(CellManager.Instance.line, at));
        Assert.Null(Manager.GetNormalEnemyNearestByLineAndAttackRange(2, at, 1, 1));
        Assert.Equal([behind, ahead], Manager.GetNormalZombieListByAttackRange(2, at, 1.01f, 1.01f));
        // Unlike the ranges above, a radius includes its own end.
        Assert.True(Manager.IsAnyEnemyInRadius(at, 1, static _ => true));
        Assert.False(Manager.IsAnyEnemyInRadius(at, 0.99f, static _ => true));

        List<Enemy> bitten = Manager.GetZombieListCanBeBite(2, at, 2, 2, 0);
        Assert.Equal([behind], bitten);
        // The list is pooled, so it goes back only after the last read.
        ObjPools.ReleaseList(bitten);
    }

    private static Enemy Place(Enemy enemy, float x)
    {
        enemy.Node.X = x;
        return enemy;
    }
}
