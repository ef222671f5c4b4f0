using Starbloom.Battle;

namespace Starbloom.Editor;

/// <summary>A card that a tactic would like to see planted on a cell.</summary>
internal sealed record Wish(Card Card, Cell Cell);
