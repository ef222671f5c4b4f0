namespace Starbloom.Data;

/// <summary>Whether a skin is locked, owned or worn; saved by number.</summary>
public enum EquipState
{
    未解锁,
    已解锁,
    已穿戴,
}
