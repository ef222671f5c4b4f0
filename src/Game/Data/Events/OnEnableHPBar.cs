namespace Starbloom.Data;

/// <summary>The HP-bar setting was switched.</summary>
public sealed class OnEnableHPBar : GameEvent;
