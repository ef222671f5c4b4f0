/*
 * Uses the Active flag of the torpedo's node as the load state: planting and LoadingTorpedoes set
 * it, FireTorpedo clears it. FireTorpedo does not test it, so the caller checks isHaveTorpedo
 * first, as PiscesLilyPad does. A subclass can replace the hull's sorting through SortHull and
 * keep the torpedo's.
 */
namespace Starbloom.Plants;

/// <summary>A base plant for open water that carries one torpedo.</summary>
public abstract class TorpedoBoat : Plant
{
    private const int TorpedoOrder = 5900;

    public int torpedoAttackValue = 40;
    public float torpedoSpeedValue = 5;

    [Bind] protected SpriteRenderer torpedoWater = null!;
    [Bind] private SpriteRenderer torpedo = null!;

    public override PlantCellType plantCellType => PlantCellType.底座植物;

    public override bool CanGrowInGrass => false;

    public override bool CanGrowInWater => true;

    public bool isHaveTorpedo => torpedo.Node.Active;

    public virtual void LoadingTorpedoes() => torpedo.Node.Active = true;

    public override void SetSrArraySort()
    {
        SortHull();
        // A higher lineNum lowers the order by OrdersPerRow a row; the water stays one above its
        // torpedo.
        torpedo.Order = TorpedoOrder - (OrdersPerRow * lineNum);
        torpedoWater.Order = torpedo.Order + 1;
    }

    protected virtual void SortHull() => base.SetSrArraySort();

    protected override void EventWhenPlanted() => LoadingTorpedoes();

    protected override void ResetState()
    {
        base.ResetState();
        torpedo.Node.Active = true;
    }

    protected void FireTorpedo(BulletType type)
    {
        torpedo.Node.Active = false;
        this.FireStraight(type, torpedoAttackValue, torpedo.Position, new Vector2(torpedoSpeedValue, 0));
    }
}
