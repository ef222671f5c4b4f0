using System.Diagnostics.CodeAnalysis;

namespace Starbloom.Engine;

/// <summary>Tests for references that may be null or outlive their node.</summary>
public static class ComponentExtensions
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };
}
