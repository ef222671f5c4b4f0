namespace Starbloom.UI;

/// <summary>
/// Places the HP bars each frame. None reaches into the strip of the HUD along the top of the view, where the card bar
/// lies behind the field once play starts; and a bar that would cover a neighbour's steps down until it is clear.
/// </summary>
public sealed class HPBarLayout : Component
{
    /// <summary>World units from the top of the view down to a little below the card bar and the buttons beside it.</summary>
    public float hudDepth = 1.52f;

    /// <summary>How many places below its own a bar may take to keep clear of its neighbours.</summary>
    public int steps = 3;

    private readonly List<Placed> bars = [];
    private readonly BarStack stack = new();
    private Bounds[] places = [];
    private long[] order = [];
    private long arrangedIn = -1;

    // The world matrix of the last parent an entity was found under: most stand under the same one.
    private Node? lastAbove;
    private Matrix3x2 aboveToWorld;

    protected override void Step()
    {
        // Once a frame is enough for what is drawn once a frame; the bars move on with their entities in the later steps.
        if (arrangedIn == App.Current.FrameCount)
        {
            return;
        }

        arrangedIn = App.Current.FrameCount;
        bars.Clear();
        lastAbove = null;
        Collect(PlantManager.Instance.plantList);
        Collect(EnemyManager.Instance.enemyList);
        Collect(EnemyManager.Instance.charmEnemyList);
        if (bars.Count == 0)
        {
            return;
        }

        float ceiling = Camera.ViewCentre.Y + (Camera.Main?.HalfHeight ?? 0) - hudDepth;
        if (places.Length < bars.Count)
        {
            places = new Bounds[Math.Max(bars.Count, 2 * places.Length)];
            order = new long[places.Length];
        }

        // From the left, and in the order collected where two bars start at the same x.
        Span<long> keys = order.AsSpan(0, bars.Count);
        for (int i = 0; i < bars.Count; i++)
        {
            keys[i] = ((long)Ordered(bars[i].Home.Min.X) << 32) | (uint)i;
        }

        keys.Sort();
        Span<Bounds> settled = places.AsSpan(0, bars.Count);
        for (int i = 0; i < bars.Count; i++)
        {
            Bounds home = bars[(int)keys[i]].Home;
            float y = Math.Min(0, ceiling - home.Max.Y);
            settled[i] = new Bounds(home.Min + new Vector2(0, y), home.Max + new Vector2(0, y));
        }

        stack.Settle(settled, steps);
        for (int i = 0; i < bars.Count; i++)
        {
            Placed bar = bars[(int)keys[i]];
            bar.Bar.Lower(bar.Home.Max.Y - settled[i].Max.Y);
        }
    }

    // A whole number in the same order as the coordinate; minus zero counts as zero.
    private static int Ordered(float x)
    {
        int bits = BitConverter.SingleToInt32Bits(x + 0f);
        return bits ^ ((bits >> 31) & int.MaxValue);
    }

    private void Collect<T>(List<T> entities)
        where T : Entity
    {
        foreach (T entity in entities)
        {
            if (entity.isHPBarExist)
            {
                Node? above = entity.Node.Parent;
                if (above != lastAbove)
                {
                    lastAbove = above;
                    aboveToWorld = above is { Parent: not null } ? above.WorldMatrix : Matrix3x2.Identity;
                }

                bars.Add(new Placed(entity.HPBar, entity.HPBar.FindHome(aboveToWorld)));
            }
        }
    }

    private readonly record struct Placed(UI_EntityHPBar Bar, Bounds Home);
}
