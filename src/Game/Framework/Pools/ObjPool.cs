namespace Starbloom.Veln;

/// <summary>The free list of one plain class.</summary>
internal static class ObjPool<T>
    where T : class, new()
{
    private static readonly PerRun<List<T>> items = new();

    public static List<T> Items => items.Value ??= [];
}
