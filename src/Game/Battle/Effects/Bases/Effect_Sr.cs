/*
 * Play takes a copy from the pool and InitSrEffect stores its place and lifetime, but nothing here
 * counts that lifetime down: a subclass does so in LogicUpdate, or a caller uses DelaySelfDestroy.
 * Both end in SelfDestroy.
 */
namespace Starbloom.Battle;

/// <summary>A pooled picture with a lifetime; each kind decides what that lifetime times.</summary>
public abstract class Effect_Sr : Component
{
    public SpriteRenderer sr { get; private set; } = null!;

    protected float lifeTime { get; private set; }

    /// <summary>Takes a copy from the pool and starts it.</summary>
    public static T Play<T>(Template template, Vector2 position, float lifeTime)
        where T : Effect_Sr
    {
        T effect = PoolManager.Ins.GetObj<T>(template);
        effect.InitSrEffect(position, lifeTime);
        return effect;
    }

    public virtual void InitSrEffect(Vector2 position, float seconds)
    {
        Position = position;
        lifeTime = seconds;
    }

    public void SelfDestroy()
    {
        // Both hooks run before the node goes back, while its position and state are still those
        // of this life.
        CreateMoreEffectWhenRemove();
        ResetState();
        PoolManager.Ins.PushObj(Node);
    }

    public void DelaySelfDestroy(float seconds) => After(seconds, SelfDestroy);

    /// <summary>
    /// Sealed so that sr is set before a subclass runs its own setup in OnCreate.
    /// </summary>
    protected sealed override void Created()
    {
        sr = Node.GetInChildren<SpriteRenderer>()!;
        OnCreate();
    }

    protected sealed override void Step() => LogicUpdate();

    protected virtual void OnCreate()
    {
    }

    protected virtual void LogicUpdate()
    {
    }

    protected virtual void CreateMoreEffectWhenRemove()
    {
    }

    protected virtual void ResetState()
    {
    }
}
