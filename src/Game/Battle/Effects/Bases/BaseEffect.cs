namespace Starbloom.Battle;

/// <summary>A pooled effect that plays one named state. Most are given back by the last event of that state.</summary>
public abstract class BaseEffect : Component
{
    public abstract string startAnimName { get; }

    public abstract Template templateForPoolObj { get; }

    protected Animator anim { get; private set; } = null!;

    /// <summary>Takes a copy from the pool and starts it.</summary>
    public static T Play<T>(Template template, Vector2 position)
        where T : BaseEffect
    {
        T effect = PoolManager.Ins.GetObj<T>(template);
        effect.InitEft(position);
        return effect;
    }

    public virtual void InitEft(Vector2 position)
    {
        Position = position;
        Node.Mirrored = false;
        anim.Speed = 1;
        anim.Play(startAnimName);
    }

    public void SelfEftDestroy()
    {
        StopSequences();
        PoolManager.Ins.PushObj(Node);
    }

    protected override void Created() => anim = Node.GetInChildren<Animator>()!;
}
