namespace Starbloom.Veln;

/// <summary>A plain manager that is made on first access and lives as long as the app.</summary>
public abstract class Singleton<T> : ISingleton
    where T : ISingleton, new()
{
    private static readonly PerRun<T> instance = new();

    public static T Ins => instance.Value ??= new T();

    /// <summary>Set-up, called by the manager's owner and never by <see cref="Ins"/>.</summary>
    public virtual void InitMgr()
    {
    }
}
