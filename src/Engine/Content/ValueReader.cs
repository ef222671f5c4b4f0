/*
 * Sets the members of components, assets and nested records from parsed content, using reflection.
 * Fill matches keys to members, converts each value through Read, then supplies defaults for what
 * was left out and gathers the named states. Read picks the conversion by the member's type and
 * comes back to Fill through ReadRecord, so nested records follow the same rules with the same
 * owner and state list. Without an owner, as when an asset is loaded, no reference can be resolved
 * and no states are gathered.
 */
using System.Collections;

namespace Starbloom.Engine;

/// <summary>
/// Turns content into typed values. Inside a template, <paramref name="owner"/> is where names are looked up, and the
/// states that members name are gathered into <paramref name="states"/>, to be looked up once the tree is built.
/// </summary>
internal readonly struct ValueReader(ContentStore store, Node? owner = null, List<NamedState>? states = null)
{
    public object ReadRecord(Type type, ContentValue value)
    {
        // Also accepts a private constructor, but it must be one without parameters.
        object record = Activator.CreateInstance(type, nonPublic: true)!;
        Fill(record, value);
        return record;
    }

    public void Fill(object target, ContentValue value)
    {
        Dictionary<string, ContentMember> members = ContentMember.Of(target.GetType());
        foreach ((string key, ContentValue given) in value.Members)
        {
            // An unknown key is an error rather than being skipped, so a misspelt field shows up
            // at its own line.
            ContentMember member = members.GetValueOrDefault(key)
                ?? throw given.Place.Error($"{target.GetType().Name} has no field \"{key}\"");
            member.Set(target, Read(member.Type, given));
        }

        foreach (ContentMember member in members.Values)
        {
            // Only members that are still null go on to the defaults. A value-typed member, such
            // as a float, is never null, so leaving it out raises no error even if it is required.
            if (!member.IsBound || member.Get(target) != null)
            {
                continue;
            }

            // An omitted reference is looked up by the member's own name: a Node member called
            // "lamp" takes the object "lamp" found from the owner. If that object lacks the wanted
            // component, the member counts as missing.
            if (IsReference(member.Type) && owner?.Find(member.Name) is { } child && Pick(member.Type, child) is { } found)
            {
                member.Set(target, found);
            }
            else if (member.Type == typeof(ClipState))
            {
                // An omitted state likewise takes the member's name as the state's name.
                member.Set(target, new ClipState(member.Name));
            }
            else if (member.IsRequired)
            {
                throw value.Place.Error($"{target.GetType().Name} needs \"{member.Name}\" ({member.Type.Name})");
            }
        }

        GatherStates(target, members, value);
    }

    /// <summary>States named in the code count as much as those the template names.</summary>
    private void GatherStates(object target, Dictionary<string, ContentMember> members, ContentValue value)
    {
        // The copies in locals are needed: a lambda in a struct cannot use the primary
        // constructor's parameters.
        if (owner is not { } node || states is not { } found)
        {
            return;
        }

        foreach (ContentMember member in members.Values)
        {
            if (!member.NamesStates)
            {
                continue;
            }

            // A state that comes from code or from a default has no line of its own, so errors
            // about it point at the whole record.
            Place place = value[member.Name]?.Place ?? value.Place;
            switch (member.Get(target))
            {
                case ClipState state:
                    found.Add(new NamedState(state, target, node, place));
                    break;
                case IEnumerable<ClipState> list:
                    found.AddRange(list.Select(state => new NamedState(state, target, node, place)));
                    break;
            }
        }
    }

    private static bool IsReference(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Component));

    private static object? Pick(Type type, Node node) =>
        type == typeof(Node) ? node : node.Components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>
    /// Three channels give an opaque colour. Text that does not parse falls through to the same
    /// error as a wrong shape.
    /// </summary>
    private static Color ReadColor(ContentValue value) => value.Raw switch
    {
        string text when Color.TryParse(text, out Color color) => color,
        List<ContentValue> { Count: 3 or 4 } c => new Color(c[0].Number, c[1].Number, c[2].Number, c.Count > 3 ? c[3].Number : 1),
        _ => throw value.Place.Error("a colour is expected: \"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a]"),
    };

    /// <summary>
    /// TryParse also accepts numbers, so "99" would pass as a member without the IsDefined check.
    /// </summary>
    private static object ReadEnum(Type type, ContentValue value) =>
        Enum.TryParse(type, value.Text, ignoreCase: true, out object? member) && Enum.IsDefined(type, member)
            ? member
            : throw value.Place.Error($"{type.Name} has no member \"{value.Text}\"");

    private object Read(Type type, ContentValue value)
    {
        // A nullable member is read as its underlying type; whether it may be left out is settled
        // in Fill.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The first match wins, so the broad cases must stay below the exact ones. An asset member
        // given a string loads the shared asset of that name, while one given an object falls to
        // the last case and gets a new record of its own.
        return type switch
        {
            _ when type == typeof(bool) => value.Flag,
            _ when type == typeof(int) => value.Integer,
            _ when type == typeof(float) => value.Number,
            _ when type == typeof(string) => value.Text,
            _ when type == typeof(Vector2) => value.Pair,
            _ when type == typeof((int, int)) => ((int)value.Pair.X, (int)value.Pair.Y),
            _ when type == typeof(FloatRange) => new FloatRange(value.Pair.X, value.Pair.Y),
            _ when type == typeof(Color) => ReadColor(value),
            _ when type == typeof(Sprite) => store.GetSprite(value.Text, value.Place),
            _ when type == typeof(Template) => store.GetTemplate(value.Text, value.Place),
            _ when type == typeof(ClipSet) => store.GetClipSet(value.Text, value.Place),
            _ when type == typeof(ClipState) => new ClipState(value.Text),
            _ when type == typeof(SoundClip) => new SoundClip(value.Text),
            _ when type == typeof(SortingLayer) => SortingLayer.Read(value),
            _ when type.IsEnum => ReadEnum(type, value),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(type, value),
            _ when IsReference(type) => ReadReference(type, value),
            _ when type.IsSubclassOf(typeof(Asset)) && value.Raw is string name => Resources.LoadAsset(type, name, value.Place),
            _ => ReadRecord(type, value),
        };
    }

    private IList ReadList(Type type, ContentValue value)
    {
        // For anything but an array, the first type argument is taken as the item type, as in
        // List<int>.
        Type itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, value.Items.Count);
        for (int i = 0; i < items.Length; i++)
        {
            items.SetValue(Read(itemType, value.Items[i]), i);
        }

        // A list type needs a constructor that accepts the array, as List<T> has.
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    /// <summary>Looks below the owner, then at it, then ever further up the template.</summary>
    private object ReadReference(Type type, ContentValue value)
    {
        for (Node? scope = owner; scope != null; scope = scope.Parent)
        {
            Node? itself = scope.Name == value.Text ? scope : null;
            if ((scope.Find(value.Text) ?? itself) is { } node)
            {
                // The nearest object of that name ends the search. If it lacks the component, that
                // is an error, even when an object further up would fit.
                return Pick(type, node) ?? throw value.Place.Error($"\"{value.Text}\" has no {type.Name}");
            }
        }

        throw value.Place.Error($"there is no object \"{value.Text}\"");
    }
}
