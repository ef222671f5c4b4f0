using System.Reflection;

namespace Starbloom.Engine;

/// <summary>Reflection that the frame loop uses to skip components with nothing to do.</summary>
internal static class TypeExtensions
{
    public static bool Overrides(this Type component, string hook) => component
        .GetMember(hook, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
        .Any(method => method.DeclaringType != typeof(Component));
}
