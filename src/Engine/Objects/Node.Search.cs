using System.Reflection;

namespace Starbloom.Engine;

public sealed partial class Node
{
    /// <summary>The node's first component of that class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first one on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].activeSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return [.. found];
    }

    /// <summary>The first one on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The descendant with that name, children before deeper ones; "a/b" finds b below a.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (Range name in path.AsSpan().Split('/'))
        {
            node = node?.FindByName(path.AsSpan(name));
        }

        return node;
    }

    /// <summary>The public method of that name, without arguments or result, on one of the node's components.</summary>
    internal Action? FindAction(string method)
    {
        foreach (Component component in components)
        {
            MethodInfo? found = component.GetType().GetMethod(method, Type.EmptyTypes);
            if (found is { IsStatic: false } && found.ReturnType == typeof(void))
            {
                return found.CreateDelegate<Action>(component);
            }
        }

        return null;
    }

    private Node? FindByName(ReadOnlySpan<char> name)
    {
        foreach (Node child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        foreach (Node child in children)
        {
            if (child.FindByName(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Node child in children)
        {
            if (includeInactive || child.activeSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
