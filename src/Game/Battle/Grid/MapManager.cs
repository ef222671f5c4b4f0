namespace Starbloom.Battle;

/// <summary>Sits on a map template and tells its type, its grid and where starlight and enemies appear.</summary>
public sealed class MapManager : SingletonMono<MapManager>
{
    public MapType mapType;

    /// <summary>The centre of the bottom cell at the house.</summary>
    public Vector2 cellStartPos = new(-6.8f, -3.7f);

    /// <summary>Plantable columns and lanes.</summary>
    public (int X, int Y) cellMatrix = (9, 5);
    public float cellHeight = 1.5f;

    // The three areas are objects whose position and size give a rectangle.
    [Bind] public Node sunBox = null!;
    [Bind] public Node sunTargetBox = null!;
    [Bind] public Node zombieBoxRender = null!;

    public bool IsRoof => mapType is MapType.五路屋顶 or MapType.五路月夜;

    public override void InitMonoMgr()
    {
        GameEntry.Instance.canFallStarlight = mapType is MapType.五路黑夜 or MapType.六路迷雾 or MapType.五路月夜;
        GameEntry.Instance.isDay = mapType is MapType.五路白昼 or MapType.六路泳池 or MapType.五路屋顶;
    }

    public float GetPosXForCreateZombie() => zombieBoxRender.X + (zombieBoxRender.Size.X * Rng.Rules.Range(-0.5f, 0.5f));

    public float GetPosYForCreateZombie() => zombieBoxRender.Y + (zombieBoxRender.Size.Y * Rng.Rules.Range(-0.5f, 0.5f));
}
