namespace Starbloom.Veln;

/// <summary>Dictionary helpers.</summary>
public static class DictionaryExtend
{
    public static int GetDicIntVal<TKey>(this Dictionary<TKey, int> dic, TKey key)
        where TKey : notnull => dic.GetValueOrDefault(key);

    /// <summary>Replaces the contents by the entries, in their order; of two equal keys the later wins.</summary>
    public static void Refill<TKey, TValue>(this Dictionary<TKey, TValue> dic, IEnumerable<KeyValuePair<TKey, TValue>> entries)
        where TKey : notnull
    {
        dic.Clear();
        foreach ((TKey key, TValue value) in entries)
        {
            dic[key] = value;
        }
    }

    /// <summary>A table of the items by their keys; of two equal keys the later wins.</summary>
    public static Dictionary<TKey, TValue> IndexedBy<TKey, TValue>(this IEnumerable<TValue> items, Func<TValue, TKey> keyOf)
        where TKey : notnull => items.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.Last());
}
