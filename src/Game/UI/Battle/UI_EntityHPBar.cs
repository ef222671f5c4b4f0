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
    private Node? canvasNode;
    private Vector2? homeAt;
    private Bounds? footprint;

    // Where the figures were last put on the bar's own node, so that a bar that stays where it was is not touched.
    private Vector2? canvasAt;

    // The canvas at home on the bar's own node, and that node on its entity: neither moves while the bar is carried, so
    // each frame only the entity's own place needs working out.
    private Matrix3x2? canvasToCarrier;
    private Matrix3x2? carrierToEntity;
    private Matrix3x2 carrierToWorld = Matrix3x2.Identity;

    // What the labels say, so that a hit makes new text only for the figure that changed.
    private (int Current, int Max)? shownHP;
    private int shownShield;
    private (int Helmet, int Door) shownArmor;

    public void SetUpEntity(Entity entity)
    {
        mEntity = entity;
        mCanvas.Order = entity.GetMinSrSortingOrder();
        (canvasAt, canvasToCarrier, carrierToEntity) = (null, null, null);
        RefreshBar();
    }

    /// <summary>Mirrors the bar as its entity is mirrored, which reads the right way round again.</summary>
    internal void FaceAs(bool mirrored)
    {
        Node.Mirrored = mirrored;
        carrierToEntity = null;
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

    /// <summary>
    /// Tells what the figures cover in the world where the template has them. <paramref name="aboveEntity"/> is the
    /// world matrix of the entity's parent, which many bars share.
    /// </summary>
    internal Bounds FindHome(in Matrix3x2 aboveEntity)
    {
        if (canvasToCarrier is not { } canvasOnCarrier)
        {
            Node canvas = canvasNode ??= mCanvas.Node;
            homeAt ??= canvas.LocalPosition;
            canvas.LocalPosition = homeAt.Value;
            canvasAt = homeAt;
            canvasOnCarrier = (canvasToCarrier = canvas.LocalMatrix).Value;
        }

        if (carrierToEntity == null && Node.Parent == mEntity.Node)
        {
            carrierToEntity = Node.LocalMatrix;
        }

        // Worked out once here for the footprint and for the move down that may follow.
        carrierToWorld = carrierToEntity is { } onEntity ? onEntity * mEntity.Node.LocalMatrix * aboveEntity
            : Node.Parent != null ? Node.WorldMatrix : Matrix3x2.Identity;
        Bounds covered = footprint ??= Measure();
        Matrix3x2 toWorld = canvasOnCarrier * carrierToWorld;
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

    /// <summary>Puts the figures where <see cref="FindHome"/> found them, or lower by world units.</summary>
    internal void Lower(float units)
    {
        Vector2 at = homeAt ?? Vector2.Zero;
        if (units > 0 && Matrix3x2.Invert(carrierToWorld, out Matrix3x2 toCarrier))
        {
            at += Vector2.TransformNormal(new Vector2(0, -units), toCarrier);
        }

        if (canvasAt != at)
        {
            canvasNode!.LocalPosition = at;
            canvasAt = at;
        }
    }
}
