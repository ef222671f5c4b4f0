namespace Starbloom.Enemies;

/// <summary>The base of a relay that adds a kind's own clip events to the shared ones.</summary>
public abstract class EnemyRelay<TKind> : EnemyAnimTrigger
    where TKind : class
{
    protected new TKind Owner { get; private set; } = null!;

    public override void CheckTemplate(Place place)
    {
        base.CheckTemplate(place);
        Owner = base.Owner as TKind ?? throw place.Error($"{GetType().Name} needs a {typeof(TKind).Name} above it");
    }
}
