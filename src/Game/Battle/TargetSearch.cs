/*
 * Scans a list once, offering each entry that passes the filters to a Nearest, or collecting them
 * all. The lane scans test lane and reach before the caller's condition, so the condition runs
 * only for entries already in range.
 */
namespace Starbloom.Battle;

/// <summary>The scans behind the managers' targeting queries. On a tie the earlier entry wins.</summary>
public static class TargetSearch
{
    public static T? NearestIn<T>(this List<T> list, int lane, Reach reach, Func<T, bool> condition)
        where T : Component, IBulletStrike
    {
        var nearest = new Nearest<T>(float.PositiveInfinity);
        foreach (T target in list)
        {
            if (target.lineNum == lane && reach.Contains(target) && condition(target))
            {
                nearest.Offer(target, reach.DistanceTo(target));
            }
        }

        return nearest.Best;
    }

    /// <summary>
    /// Works across lanes and compares squared distances, so the bound must be squared too: 10000
    /// limits the search to 100 units. Null means that nothing qualified.
    /// </summary>
    public static T? NearestTo<T>(this List<T> list, Vector2 position, float squaredBound, Func<T, bool> condition)
        where T : Component
    {
        var nearest = new Nearest<T>(squaredBound);
        foreach (T target in list)
        {
            if (condition(target))
            {
                nearest.Offer(target, Vector2.DistanceSquared(target.Position, position));
            }
        }

        return nearest.Best;
    }

    /// <summary>A new list, which stays whole while its members die.</summary>
    public static List<T> AllIn<T>(this List<T> list, int lane, Reach reach, Func<T, bool> condition)
        where T : Component, IBulletStrike =>
        list.FindAll(target => target.lineNum == lane && reach.Contains(target) && condition(target));
}
