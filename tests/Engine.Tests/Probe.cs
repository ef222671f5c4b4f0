namespace Starbloom.Engine.Tests;

/// <summary>Writes down what the engine does to it.</summary>
public sealed class Probe : Component
{
    public Node? target;
    public int number;

    public List<string> Calls { get; } = [];

    public void Fire() => Calls.Add("fire");

    protected override void Created() => Calls.Add("created");

    protected override void Activated() => Calls.Add("activated");

    protected override void Started() => Calls.Add("started");

    protected override void Deactivated() => Calls.Add("deactivated");

    protected override void Destroyed() => Calls.Add("destroyed");

    protected override void Touched(Collider other) => Calls.Add("touched");
}
