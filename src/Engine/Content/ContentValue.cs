namespace Starbloom.Engine;

/// <summary>A JSON value that remembers where it was written.</summary>
internal sealed class ContentValue(Place place, object? value)
{
    public Place Place => place;

    /// <summary>Null, a bool, a double, a string, a list or a table of members.</summary>
    public object? Raw => value;

    public bool Flag => value as bool? ?? throw place.Error("true or false is expected");

    public float Number => (float)(value as double? ?? throw place.Error("a number is expected"));

    public int Integer => value is double number && double.IsInteger(number) && Math.Abs(number) <= int.MaxValue
        ? (int)number
        : throw place.Error("a whole number is expected");

    public string Text => value as string ?? throw place.Error("a text is expected");

    public List<ContentValue> Items => value as List<ContentValue> ?? throw place.Error("a list is expected");

    public OrderedDictionary<string, ContentValue> Members =>
        value as OrderedDictionary<string, ContentValue> ?? throw place.Error("an object is expected");

    public bool IsObject => value is OrderedDictionary<string, ContentValue>;

    /// <summary>[x, y], or one number for both.</summary>
    public Vector2 Pair => value switch
    {
        double => new Vector2(Number),
        List<ContentValue> { Count: 2 } => new Vector2(Items[0].Number, Items[1].Number),
        _ => throw place.Error("two numbers are expected"),
    };

    public ContentValue? this[string key] => Members.GetValueOrDefault(key);

    public ContentValue Require(string key) => this[key] ?? throw place.Error($"\"{key}\" is missing");

    public void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach ((string key, ContentValue member) in Members)
        {
            if (!keys.Contains(key))
            {
                throw member.Place.Error($"unknown key \"{key}\"");
            }
        }
    }

    /// <summary>A copy with each member or item changed; members and items that become null are left out.</summary>
    public ContentValue Map(Func<ContentValue, ContentValue?> change) => value switch
    {
        List<ContentValue> items => new ContentValue(place, items.Select(change).OfType<ContentValue>().ToList()),
        OrderedDictionary<string, ContentValue> members => new ContentValue(place, new OrderedDictionary<string, ContentValue>(
            from member in members
            let changed = change(member.Value)
            where changed != null
            select KeyValuePair.Create(member.Key, changed))),
        _ => this,
    };
}
