namespace Starbloom.UI;

/// <summary>
/// Places the HP bars each frame. None reaches into the strip of the HUD along the top of the view, where the card bar
/// lies behind the field once play starts; and a bar that would cover a neighbour's steps down until it is clear.
/// </summary>
public sealed class HPBarLayout : Component
{
    private static readonly Comparison<Placed> FromTheLeft = (a, b) =>
        a.Home.Min.X != b.Home.Min.X ? a.Home.Min.X.CompareTo(b.Home.Min.X) : a.Rank.CompareTo(b.Rank);

    /// <summary>World units from the top of the view down to a little below the card bar and the buttons beside it.</summary>
    public float hudDepth = 1.52f;

    /// <summary>How many places below its own a bar may take to keep clear of its neighbours.</summary>
    public int steps = 3;

    private readonly List<Placed> bars = [];
    private readonly BarStack stack = new();
    private Bounds[] places = [];
    private long arrangedIn = -1;

    protected override void Step()
    {
        // Once a frame is enough for what is drawn once a frame; the bars move on with their entities in the later steps.
        if (arrangedIn == App.Current.FrameCount)
        {
            return;
        }

        arrangedIn = App.Current.FrameCount;
        bars.Clear();
        Collect(PlantManager.Instance.plantList);
        Collect(EnemyManager.Instance.enemyList);
        Collect(EnemyManager.Instance.charmEnemyList);
        if (bars.Count == 0)
        {
            return;
        }

        float ceiling = Camera.ViewCentre.Y + (Camera.Main?.HalfHeight ?? 0) - hudDepth;
        bars.Sort(FromTheLeft);
        if (places.Length < bars.Count)
        {
            places = new Bounds[Math.Max(bars.Count, 2 * places.Length)];
        }

        Span<Bounds> settled = places.AsSpan(0, bars.Count);
        for (int i = 0; i < bars.Count; i++)
        {
            Bounds home = bars[i].Home;
            float y = Math.Min(0, ceiling - home.Max.Y);
            settled[i] = new Bounds(home.Min + new Vector2(0, y), home.Max + new Vector2(0, y));
        }

        stack.Settle(settled, steps);
        for (int i = 0; i < bars.Count; i++)
        {
            bars[i].Bar.Lower(bars[i].Home.Max.Y - settled[i].Max.Y);
        }
    }

    private void Collect<T>(List<T> entities)
        where T : Entity
    {
        foreach (T entity in entities)
        {
            if (entity.isHPBarExist)
            {
                bars.Add(new Placed(entity.HPBar, entity.HPBar.GoHome(), bars.Count));
            }
        }
    }

    private readonly record struct Placed(UI_EntityHPBar Bar, Bounds Home, int Rank);
}
