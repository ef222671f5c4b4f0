namespace Starbloom.Veln;

/// <summary>The base of every payload of the <see cref="EventMgr"/>.</summary>
public abstract class GameEvent;
