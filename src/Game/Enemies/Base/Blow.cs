namespace Starbloom.Enemies;

/// <summary>What one blow does to one kind of target: how it gathers those it reaches, and how it hurts each.</summary>
public readonly record struct Blow<T>(Func<List<T>> Gather, Action<T> Hurt)
{
    /// <summary>Reaches those of the list that pass the test.</summary>
    public static Blow<T> Of(List<T> targets, Predicate<T> reaches, Action<T> hurt) => new(() => targets.FindAll(reaches), hurt);
}
