namespace Starbloom.Plants;

/// <summary>What the compass mushroom is doing: waiting, digesting or recovering.</summary>
public enum CircinusState
{
    待机状态,
    消化状态,
    复原状态,
}
