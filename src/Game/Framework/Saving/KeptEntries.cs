namespace Starbloom.Veln;

/// <summary>
/// The entries of a stored table that this build does not know, perhaps from a later one: out of play, but written back
/// as they were, in their places, so that no save deletes them.
/// </summary>
public sealed class KeptEntries<TKey, TValue>
    where TKey : notnull
{
    private readonly List<(int Place, KeyValuePair<TKey, TValue> Entry)> kept = [];

    /// <summary>The known entries, in order; the others are kept, and each is logged with its key.</summary>
    public List<KeyValuePair<TKey, TValue>> Split(
        IEnumerable<KeyValuePair<TKey, TValue>> stored, Func<TKey, bool> isKnown, string unknownKeyMessage)
    {
        kept.Clear();
        List<KeyValuePair<TKey, TValue>> known = [];
        foreach (KeyValuePair<TKey, TValue> entry in stored)
        {
            if (isKnown(entry.Key))
            {
                known.Add(entry);
            }
            else
            {
                kept.Add((known.Count + kept.Count, entry));
                Log.Error(string.Format(unknownKeyMessage, entry.Key));
            }
        }

        return known;
    }

    /// <summary>The entries in play with the kept ones put back where they stood.</summary>
    public List<KeyValuePair<TKey, TValue>> Merge(IEnumerable<KeyValuePair<TKey, TValue>> inPlay)
    {
        List<KeyValuePair<TKey, TValue>> all = [.. inPlay];
        foreach ((int place, KeyValuePair<TKey, TValue> entry) in kept)
        {
            all.Insert(Math.Min(place, all.Count), entry);
        }

        return all;
    }
}
