using System.Reflection;

namespace Starbloom.Engine;

/// <summary>A field or property that content may set.</summary>
internal sealed record ContentMember(
    string Name, Type Type, bool IsBound, bool IsRequired, Func<object?, object?> Get, Action<object?, object?> Set)
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Dictionary<string, ContentMember>> ByType = [];
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>It holds a state or a list of them, which the template must look up.</summary>
    public bool NamesStates { get; } = Type == typeof(ClipState) || Type.IsAssignableTo(typeof(IEnumerable<ClipState>));

    /// <summary>By name, whatever the case of its letters, so that "color" sets the property Color.</summary>
    public static Dictionary<string, ContentMember> Of(Type type)
    {
        if (ByType.TryGetValue(type, out Dictionary<string, ContentMember>? members))
        {
            return members;
        }

        members = new Dictionary<string, ContentMember>(StringComparer.OrdinalIgnoreCase);
        for (Type? level = type; level != null; level = level.BaseType)
        {
            // Fields first: where a field and its property differ only in case, content means the field.
            foreach (ContentMember? member in level.GetFields(Own).Select(From).Concat(level.GetProperties(Own).Select(From)))
            {
                if (member != null)
                {
                    members.TryAdd(member.Name, member);
                }
            }
        }

        return ByType[type] = members;
    }

    private static ContentMember? From(FieldInfo field)
    {
        bool bound = field.IsDefined(typeof(BindAttribute));
        bool required = bound && Nullability.Create(field).ReadState == NullabilityState.NotNull;
        return bound || (field.IsPublic && !field.IsInitOnly)
            ? new ContentMember(field.Name, field.FieldType, bound, required, field.GetValue, field.SetValue)
            : null;
    }

    private static ContentMember? From(PropertyInfo property)
    {
        bool bound = property.IsDefined(typeof(BindAttribute));
        bool required = bound && Nullability.Create(property).ReadState == NullabilityState.NotNull;
        return property.SetMethod is { } setter && (bound || setter.IsPublic)
            ? new ContentMember(property.Name, property.PropertyType, bound, required, property.GetValue, property.SetValue)
            : null;
    }
}
