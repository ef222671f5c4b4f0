/*
 * Play takes a copy from the pool, and InitAnimEffect places it and queues the caller's action.
 * EventWhenAnimFinish, reached through AnimEffectAnimTrig, runs the queue. SelfDestroy drops
 * whatever is still queued, lets the subclass reset itself and gives the node back.
 */
namespace Starbloom.Battle;

/// <summary>A pooled animated figure that runs the actions given at its start when its animation finishes.</summary>
public abstract class Effect_Anim : Component
{
    private int[] defaultSrSortArray = [];
    private Action? finishEvent;

    protected Animator anim { get; private set; } = null!;

    protected SpriteRenderer[] srArray { get; private set; } = [];

    /// <summary>Takes a copy from the pool and starts it.</summary>
    public static T Play<T>(Template template, Vector2 position, Action? finishAction = null)
        where T : Effect_Anim
    {
        T effect = PoolManager.Ins.GetObj<T>(template);
        effect.InitAnimEffect(position, finishAction);
        return effect;
    }

    public virtual void InitAnimEffect(Vector2 position, Action? finishAction = null)
    {
        Position = position;
        // Added, not assigned, so a second call before the finish keeps the earlier action.
        finishEvent += finishAction;
    }

    public void SetAnimSort(int baseOrder)
    {
        for (int i = 0; i < srArray.Length; i++)
        {
            // Counts from the stored order, so repeated calls do not pile up: stored 2 with base
            // 100 gives 102 each time.
            srArray[i].Order = baseOrder + defaultSrSortArray[i];
        }

        SetAdditionalSort(baseOrder);
    }

    public void SetAnimColor(Color color) => srArray.Tint(color);

    public virtual void EventWhenAnimFinish()
    {
        Action? actions = finishEvent;
        // Emptied before the call, so an action queued while these run is kept for the next
        // finish.
        finishEvent = null;
        actions?.Invoke();
    }

    public void SelfDestroy()
    {
        finishEvent = null;
        ResetState();
        PoolManager.Ins.PushObj(Node);
    }

    public void DelaySelfDestroy(float seconds) => After(seconds, SelfDestroy);

    protected override void Created()
    {
        anim = Node.GetInChildren<Animator>()!;
        srArray = anim.Node.GetAllInChildren<SpriteRenderer>();
        defaultSrSortArray = [.. srArray.Select(sprite => sprite.Order)];
    }

    protected virtual void SetAdditionalSort(int baseOrder)
    {
    }

    protected virtual void ResetState()
    {
    }
}
