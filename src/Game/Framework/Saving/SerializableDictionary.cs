namespace Starbloom.Veln;

/// <summary>A dictionary that is stored as a list of pairs.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    /// <summary>The stored image of the table; it is current only right after a write or a read.</summary>
    internal List<Pair> pairList = [];

    internal void OnBeforeSerialize()
    {
        pairList.Clear();
        pairList.AddRange(this.Select(entry => new Pair(entry.Key, entry.Value)));
    }

    internal void OnAfterDeserialize()
    {
        Clear();
        foreach ((TKey key, TValue value) in pairList)
        {
            if (key is not null && value is not null && !TryAdd(key, value))
            {
                Log.Error("存入了重复的键！");
            }
        }
    }

    internal record struct Pair(TKey Key, TValue Value);
}
