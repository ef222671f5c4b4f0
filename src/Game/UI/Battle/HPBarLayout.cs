namespace Starbloom.UI;

/// <summary>
/// Places the HP bars each frame. None reaches into the strip of the HUD along the top of the view, where the card bar
/// lies behind the field once play starts; and a bar that would cover a neighbour's steps down until it is clear.
/// </summary>
public sealed class HPBarLayout : Component
{
    // Wider than any bar, so that a bar further left than this cannot touch the one being placed.
    private const float WidestBar = 2;

    // Between two bars stacked over each other.
    private const float Gap = 0.04f;

    private static readonly Comparison<Placed> FromTheLeft = (a, b) =>
        a.Home.Min.X != b.Home.Min.X ? a.Home.Min.X.CompareTo(b.Home.Min.X) : a.Rank.CompareTo(b.Rank);

    /// <summary>World units from the top of the view down to the lower edge of the card bar and the buttons beside it.</summary>
    public float hudDepth = 1.4f;

    /// <summary>How many places below its own a bar may take to keep clear of its neighbours.</summary>
    public int steps = 3;

    private readonly List<Placed> bars = [];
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
        for (int i = 0; i < bars.Count; i++)
        {
            Placed bar = bars[i];
            Bounds at = Shifted(bar.Home, Math.Min(0, ceiling - bar.Home.Max.Y));
            for (int step = 1; step <= steps && CoversAPlacedOne(i, at); step++)
            {
                at = Shifted(at, -at.Size.Y - Gap);
            }

            bars[i] = bar with { At = at };
            bar.Bar.Lower(bar.Home.Max.Y - at.Max.Y);
        }
    }

    private static Bounds Shifted(in Bounds bounds, float y) =>
        new(bounds.Min + new Vector2(0, y), bounds.Max + new Vector2(0, y));

    private void Collect<T>(List<T> entities)
        where T : Entity
    {
        foreach (T entity in entities)
        {
            if (entity.isHPBarExist)
            {
                Bounds home = entity.HPBar.GoHome();
                bars.Add(new Placed(entity.HPBar, home, home, bars.Count));
            }
        }
    }

    private bool CoversAPlacedOne(int count, in Bounds at)
    {
        for (int i = count - 1; i >= 0 && at.Min.X - bars[i].Home.Min.X < WidestBar; i--)
        {
            Bounds other = bars[i].At;
            if (other.Min.X < at.Max.X && at.Min.X < other.Max.X && other.Min.Y < at.Max.Y && at.Min.Y < other.Max.Y)
            {
                return true;
            }
        }

        return false;
    }

    private readonly record struct Placed(UI_EntityHPBar Bar, Bounds Home, Bounds At, int Rank);
}
