namespace Starbloom.Editor;

/// <summary>Finds the editor's commands, sheets and checks, so that adding one takes only its own file.</summary>
internal static class Implementations
{
    public static T[] Of<T>() => [.. typeof(T).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!)];
}
