namespace Starbloom.Game.Tests;

/// <summary>A row of the table of kinds: where a kind is put, and the job that it must be seen to do there.</summary>
public abstract record KindRow
{
    /// <summary>Lanes 2 and 3 of the pool map are water.</summary>
    public MapType Map { get; init; } = MapType.五路黑夜;

    public int Lane { get; init; } = 2;

    public abstract string Name { get; }

    /// <summary>Puts one of the kind into the battle.</summary>
    public abstract Entity Enter(TestBattle battle);

    public abstract void DoJob(TestBattle battle, Entity entity);
}
