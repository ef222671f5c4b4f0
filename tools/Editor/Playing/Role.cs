namespace Starbloom.Editor;

/// <summary>What the bot uses a card for.</summary>
internal enum Role
{
    /// <summary>Has a tactic of its own, or none.</summary>
    Special,
    Producer,
    Attacker,
    Wall,

    /// <summary>Used up on the enemies that are there when it is planted.</summary>
    Bomb,

    /// <summary>Waits for an enemy to walk up to it.</summary>
    Trap,

    /// <summary>Rolls down its lane.</summary>
    Roller,
    Base,
}
