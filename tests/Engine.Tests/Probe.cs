namespace Starbloom.Engine.Tests;

/// <summary>Writes down what the engine does to it.</summary>
public sealed class Probe : Component
{
    public Node? target;
    public int number;

    public List<string> Calls { get; } = [];

    /// <summary>Is told the name of each call, from inside it.</summary>
    public Action<string>? Called { get; set; }

    public void Fire() => Note("fire");

    protected override void Created() => Note("created");

    protected override void Activated() => Note("activated");

    protected override void Started() => Note("started");

    protected override void Deactivated() => Note("deactivated");

    protected override void Destroyed() => Note("destroyed");

    protected override void Touched(Collider other) => Note("touched");

    private void Note(string call)
    {
        Calls.Add(call);
        Called?.Invoke(call);
    }
}
