namespace Starbloom.Battle;

/// <summary>Sits beside an animator and passes its clip events on: each public method of a relay is one event.</summary>
public abstract class AnimRelay<TOwner> : Component, ITemplateChecked
    where TOwner : class
{
    protected TOwner Owner { get; private set; } = null!;

    public virtual void CheckTemplate(Place place) =>
        Owner = Node.GetInParents<TOwner>() ?? throw place.Error($"{GetType().Name} needs a {typeof(TOwner).Name} above it");
}
