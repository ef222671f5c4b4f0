namespace Starbloom.UI;

/// <summary>The health, shield and armour figures that a plant or an enemy carries when HP bars are switched on.</summary>
public sealed class UI_EntityHPBar : Component
{
    // The dark track around the fill.
    private static readonly Vector2 TrackRim = new(6);

    [Bind] private Canvas mCanvas = null!;
    [Bind] private Image hpFill = null!;
    [Bind] private Label HPTmp = null!;
    [Bind] private Label shieldTmp = null!;
    [Bind] private Label? armorTmp = null;
    private Entity mEntity = null!;
    private Vector2? homeAt;
    private Bounds? footprint;
    private Matrix3x2 carrierToWorld = Matrix3x2.Identity;

    // What the labels say, so that a hit makes new text only for the figure that changed.
    private (int Current, int Max)? shownHP;
    private int shownShield;
    private (int Helmet, int Door) shownArmor;

    public void SetUpEntity(Entity entity)
    {
        mEntity = entity;
        mCanvas.Order = entity.GetMinSrSortingOrder();
        RefreshBar();
    }

    public void RefreshBar()
    {
        (int current, int max) = (Math.Max(0, mEntity.currentHP), mEntity.GetMaxHP());
        if (shownHP != (current, max))
        {
            shownHP = (current, max);
            HPTmp.Text = $"{current}/{max}";
            footprint = null;
            hpFill.FillAmount = current / (float)Math.Max(1, max);
        }

        if (shownShield != mEntity.CurrentShield)
        {
            shownShield = mEntity.CurrentShield;
            shieldTmp.Text = shownShield > 0 ? shownShield.ToString() : "";
            footprint = null;
        }

        (mEntity as Enemy)?.RefreshHelmetAndShield();
    }

    public void RefreshArmor(int helmet, int door)
    {
        if (armorTmp == null || shownArmor == (helmet, door))
        {
            return;
        }

        shownArmor = (helmet, door);
        footprint = null;
        armorTmp.Text = shownArmor switch
        {
            ( > 0, > 0) => $"I:{helmet}/II:{door}",
            ( > 0, _) => $"I:{helmet}",
            (_, > 0) => $"II:{door}",
            _ => "",
        };
    }

    public void SelfDestroy() => PoolManager.Ins.PushObj(Node);

    /// <summary>Puts the figures back where the template has them, and tells what they then cover in the world.</summary>
    internal Bounds GoHome()
    {
        Node canvas = mCanvas.Node;
        canvas.LocalPosition = homeAt ??= canvas.LocalPosition;
        Bounds covered = footprint ??= Measure();

        // One walk up the tree serves both the footprint and the move down that may follow.
        carrierToWorld = canvas.Parent is { Parent: not null } carrier ? carrier.WorldMatrix : Matrix3x2.Identity;
        Matrix3x2 toWorld = canvas.LocalMatrix * carrierToWorld;
        Vector2 low = Vector2.Transform(covered.Min, toWorld);
        Vector2 high = Vector2.Transform(covered.Max, toWorld);
        return new Bounds(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    // What the track and the texts cover on the bar's canvas; measured again only when a text changes.
    private Bounds Measure()
    {
        Bounds covered = Bounds.Around(hpFill.Node.LocalPosition, hpFill.Node.Size + TrackRim);
        foreach (Label? label in (ReadOnlySpan<Label?>)[HPTmp, shieldTmp, armorTmp])
        {
            if (label is { Text.Length: > 0 })
            {
                covered = covered.Union(Bounds.Around(label.Node.LocalPosition, label.Layout.Size));
            }
        }

        return covered;
    }

    /// <summary>Moves the figures down from where <see cref="GoHome"/> put them, by world units.</summary>
    internal void Lower(float units)
    {
        if (units > 0 && Matrix3x2.Invert(carrierToWorld, out Matrix3x2 toCarrier))
        {
            mCanvas.Node.LocalPosition += Vector2.TransformNormal(new Vector2(0, -units), toCarrier);
        }
    }
}
