/*
 * Carries a pooled effect from its start, attached or loose, to its return to the pool.
 * AddToEntity registers it in the target's container before the subclass hook runs, and
 * RemoveFromContainer undoes that and ends in SelfDestroy. Subclasses that override Created or
 * ResetState must call the base, which finds sr and clears the links.
 */
namespace Starbloom.Battle;

/// <summary>A visible item that changes the entity it is attached to, or lies loose on the field.</summary>
public abstract class SpecialStateEffect : Component
{
    public abstract SpecialStateType specialStateType { get; }

    public Entity? entity { get; private set; }

    public SpecialStateContainer? container { get; private set; }

    protected SpriteRenderer sr { get; private set; } = null!;

    protected int lineNum { get; private set; }

    protected bool isPlantWild { get; private set; }

    /// <summary>An item that cannot be attached, to an entity that is gone or has one already, returns to the pool.</summary>
    public void AddToEntity(Entity target)
    {
        entity = target;
        if (!target.Node.IsActive || !AddToContainer(target.SpecialContainer))
        {
            SelfDestroy();
            return;
        }

        // Count already includes this effect, so the first one attached is drawn at the entity's
        // highest order plus 2.
        sr.Order = target.GetMaxSrSortingOrder() + target.SpecialContainer.Count + 1;
        AdditionalEventWhenAddToEntity();
    }

    public void RemoveFromContainer()
    {
        if (container == null)
        {
            Log.Error("容器不存在！");
            return;
        }

        // The entry goes first, and the hook still sees entity and container, which SelfDestroy
        // then clears.
        container.RemoveSpecialState(specialStateType);
        EventWhenRemoveFromContainer();
        SelfDestroy();
    }

    /// <summary>
    /// Leaves the container's entry in place, so an effect that is attached has to go through
    /// RemoveFromContainer.
    /// </summary>
    public void SelfDestroy()
    {
        ResetState();
        PoolManager.Ins.PushObj(Node);
    }

    public void InitWildStateEffect(Vector2 position, bool isPlant, int line, int sortingOrder)
    {
        Position = position;
        sr.Order = sortingOrder;
        isPlantWild = isPlant;
        lineNum = line;
        InitWildAdditional();
    }

    protected override void Created() => sr = Node.GetInChildren<SpriteRenderer>()!;

    protected virtual void AdditionalEventWhenAddToEntity()
    {
    }

    protected virtual void InitWildAdditional()
    {
    }

    protected virtual void EventWhenAddToContainer()
    {
    }

    protected virtual void EventWhenRemoveFromContainer()
    {
    }

    protected virtual void ResetState()
    {
        container = null;
        entity = null;
    }

    private bool AddToContainer(SpecialStateContainer target)
    {
        if (!target.AddSpecialState(this))
        {
            return false;
        }

        container = target;
        Node.AttachTo(target.Node);
        EventWhenAddToContainer();
        return true;
    }
}
