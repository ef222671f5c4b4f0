/*
 * Loads a document by name, lays it over its chain of bases and caches the result at two stages.
 * Get returns the finished form, where "." has become the document's own name; GetInherited
 * returns the form before that, which inheriting documents build on. While a file is read,
 * ExpandNested resolves the "base" of objects inside it through Get, so loading can recurse by
 * either way.
 */
namespace Starbloom.Engine;

/// <summary>Reads JSON documents and works their "base" keys and "." names out.</summary>
internal sealed class DocumentLoader(ContentStore store, string ending)
{
    private const string BaseKey = "base";

    private readonly Dictionary<string, ContentValue> finished = [];
    private readonly Dictionary<string, ContentValue> inherited = [];
    private readonly HashSet<string> loading = [];

    /// <summary>The documents that others have named as their base so far.</summary>
    public HashSet<string> Bases { get; } = [];

    public ContentValue Get(string name, Place? referrer)
    {
        if (!finished.TryGetValue(name, out ContentValue? document))
        {
            // GetInherited has already required the root to be an object, so Finish cannot return
            // null for it.
            finished[name] = document = Finish(GetInherited(name, referrer), name)!;
        }

        return document;
    }

    /// <summary>Lays one value over another: objects merge key by key, anything else replaces.</summary>
    public ContentValue Merge(ContentValue? under, ContentValue over)
    {
        if (under is not { IsObject: true } || !over.IsObject)
        {
            return over;
        }

        var members = new OrderedDictionary<string, ContentValue>(under.Members);
        foreach ((string key, ContentValue value) in over.Members)
        {
            if (!members.ContainsKey(key) && InheritedComponent(key, members, over) is { } replaced)
            {
                // With A, Parent and B inherited, a new Child derived from Parent gives A, Child,
                // B: the key changes in place, and the merge below then starts from the parent's
                // members.
                members.SetAt(members.IndexOf(replaced), key, members[replaced]);
            }

            members[key] = Merge(members.GetValueOrDefault(key), value);
        }

        return new ContentValue(over.Place, members);
    }

    /// <summary>
    /// Nulls are dropped only here, after merging, so a null in a document removes what it
    /// inherits. In the document "lamp", ".#glow" becomes "lamp#glow".
    /// </summary>
    private static ContentValue? Finish(ContentValue value, string self) => value.Raw switch
    {
        null => null,
        string text when text == "." || text.StartsWith(".#", StringComparison.Ordinal) => new(value.Place, self + text[1..]),
        _ => value.Map(inner => Finish(inner, self)),
    };

    /// <summary>The inherited component whose place a new one takes, being of a class derived from it.</summary>
    private string? InheritedComponent(string key, OrderedDictionary<string, ContentValue> members, ContentValue over)
    {
        if (store.FindComponentType(key) is not { } type)
        {
            return null;
        }

        return members.Keys.FirstOrDefault(
            other => over[other] == null && store.FindComponentType(other) is { } parent && type.IsSubclassOf(parent));
    }

    /// <summary>The document merged with its bases, with its own "." still open for whoever inherits it.</summary>
    private ContentValue GetInherited(string name, Place? referrer)
    {
        if (inherited.TryGetValue(name, out ContentValue? document))
        {
            return document;
        }

        string file = store.RequireFile(name, ending, referrer);
        // A name still in this set is being read further up the call chain, so some base has led
        // back to it.
        if (!loading.Add(name))
        {
            throw referrer!.Value.Error($"\"{name}\" inherits from itself");
        }

        try
        {
            // Map hands over only the members, which leaves the root's own base for the step
            // below.
            document = DocumentParser.Parse(file, File.ReadAllBytes(store.FullPath(file))).Map(ExpandNested);
            if (document.Members.Remove(BaseKey, out ContentValue? parent))
            {
                Bases.Add(parent.Text);
                document = Merge(GetInherited(parent.Text, parent.Place), document);
            }

            return inherited[name] = document;
        }
        finally
        {
            // Needed after a failure too, or the next attempt would be reported as a cycle.
            loading.Remove(name);
        }
    }

    private ContentValue ExpandNested(ContentValue value)
    {
        value = value.Map(ExpandNested);
        if (!value.IsObject || value[BaseKey] is not { Raw: string name } parent)
        {
            return value;
        }

        value.Members.Remove(BaseKey);
        Bases.Add(name);
        // Through Get, a "." in the base names the base itself, not the document around this
        // object. The merge makes a new table, so the removal after it leaves the cached base
        // whole.
        value = Merge(Get(name, parent.Place), value);
        value.Members.Remove(Template.RecordKey);
        return value;
    }
}
