namespace Starbloom.Battle;

/// <summary>A flare of fire.</summary>
public sealed class FireCombustion : SingleAnimEft;
