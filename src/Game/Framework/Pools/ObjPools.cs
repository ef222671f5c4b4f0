/*
 * Lends objects from a free list per type and takes them back through Release or a disposed borrow
 * guard. Lists go through ReleaseList, which empties them before they rejoin the pool.
 */
namespace Starbloom.Veln;

/// <summary>Recycles plain objects, which keep their state, and scratch lists, which come back empty.</summary>
public static class ObjPools
{
    public static T Acquire<T>()
        where T : class, new()
    {
        List<T> free = ObjPool<T>.Items;
        if (free.Count == 0)
        {
            return new T();
        }

        // Taking the last item avoids shifting the rest of the list.
        T item = free[^1];
        free.RemoveAt(free.Count - 1);
        return item;
    }

    public static void Release<T>(T item)
        where T : class, new()
    {
        // A second release must not add the object again, or two later borrowers would share it.
        if (!ObjPool<T>.Items.Contains(item))
        {
            ObjPool<T>.Items.Add(item);
        }
    }

    public static List<T> AcquireList<T>() => Acquire<List<T>>();

    public static void ReleaseList<T>(List<T> list)
    {
        list.Clear();
        Release(list);
    }

    public static ObjPoolWrap<T> BorrowClass<T>(out T obj)
        where T : class, new() => new(obj = Acquire<T>(), static item => Release(item));

    public static ObjPoolWrap<List<T>> BorrowList<T>(out List<T> list) =>
        new(list = AcquireList<T>(), static items => ReleaseList(items));
}
