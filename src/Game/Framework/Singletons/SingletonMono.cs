namespace Starbloom.Veln;

/// <summary>A manager that is a component: found in the scene or made on first access, and gone with its node.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>, new()
{
    private static readonly PerRun<T> instance = new();

    public static T Instance
    {
        get
        {
            if (!instance.Value.Exists())
            {
                instance.Value = Scenes.Find<T>() ?? Node.Create(typeof(T).Name).Add<T>();
            }

            return instance.Value;
        }
    }

    /// <summary>The registered manager, or null; unlike <see cref="Instance"/> it never makes one.</summary>
    public static T? Existing => instance.Value.Exists() ? instance.Value : null;

    protected virtual bool isDontDestroyOnLoad => false;

    public virtual void InitMonoMgr()
    {
    }

    public virtual void LogicUpdate()
    {
    }

    protected override void Created()
    {
        // A neighbour's creation hook may have found and registered this very component already.
        if (instance.Value.Exists() && instance.Value != this)
        {
            Node.Destroy();
            return;
        }

        instance.Value = (T)this;
        if (isDontDestroyOnLoad)
        {
            Node.KeepAcrossScenes();
        }

        OnCreate();
    }

    /// <summary>Runs once, for the registered component only.</summary>
    protected virtual void OnCreate()
    {
    }
}
