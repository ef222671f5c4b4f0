namespace Starbloom.Engine;

/// <summary>
/// The name of a state that the code plays or asks about. Built into a template, it must be a state of the clips of the
/// animator beside it: an animator of the same object, else the first one on or below the node of the component.
/// </summary>
public sealed class ClipState(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
