namespace Starbloom.Game.Tests;

/// <summary>A group's rows of the table of kinds. Every class that implements this is found by <see cref="KindTableTests"/>.</summary>
public interface IKindRows
{
    KindRow[] Rows { get; }
}
