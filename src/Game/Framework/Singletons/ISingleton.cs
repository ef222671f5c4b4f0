namespace Starbloom.Veln;

/// <summary>The common base of all plain managers.</summary>
public abstract class ISingleton;
