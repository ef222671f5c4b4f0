namespace Starbloom.Game.Tests;

/// <summary>A group's rows of the table of kinds. <see cref="KindTableTests"/> finds every class of this type.</summary>
public interface IKindRows
{
    KindRow[] Rows { get; }
}
