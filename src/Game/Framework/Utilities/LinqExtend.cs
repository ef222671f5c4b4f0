namespace Starbloom.Veln;

/// <summary>Sequence helpers.</summary>
public static class LinqExtend
{
    /// <summary>A random element, drawn from the rules' stream; of nothing, the default after an error is logged.</summary>
    public static T RandomPick<T>(this IEnumerable<T>? source)
    {
        IReadOnlyList<T>? items = source as IReadOnlyList<T> ?? source?.ToList();
        if (items is { Count: > 0 })
        {
            return Rng.Rules.Pick(items);
        }

        Log.Error("目标为空或长度为0！");
        return default!;
    }
}
