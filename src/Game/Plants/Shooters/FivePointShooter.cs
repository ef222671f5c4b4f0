namespace Starbloom.Plants;

/// <summary>A star fruit: it shoots from its five points at once, and blushes blue when it makes starlight.</summary>
public abstract class FivePointShooter : ClipPacedShooter
{
    private const float colorChangeTime = 0.5f;

    private static readonly Color produceColor = new(0.6f, 0.66f, 0.99f);

    [Bind] private Node shootPoint1 = null!;
    [Bind] private Node shootPoint2 = null!;
    [Bind] private Node shootPoint3 = null!;
    [Bind] private Node shootPoint4 = null!;
    [Bind] private Node shootPoint5 = null!;

    /// <summary>Each point with the way it shoots, as a share of the bullet speed.</summary>
    protected (Node Point, Vector2 Way)[] Arms => field ??=
    [
        (shootPoint1, new(1, 2f / 3)),
        (shootPoint2, new(1, -2f / 3)),
        (shootPoint3, new(0, 1)),
        (shootPoint4, new(0, -1)),
        (shootPoint5, new(-1, 0)),
    ];

    public override void Shoot()
    {
        foreach ((Node point, Vector2 way) in Arms)
        {
            ShootFromPoint(point.Position, way * bulletSpeedValue);
        }
    }

    public abstract void ProduceStarLight();

    protected abstract void ShootFromPoint(Vector2 position, Vector2 velocity);

    protected void ProduceAnim()
    {
        DelayRestoreColor(Array.ConvertAll(srArray, static sr => sr.Color));
        foreach (Renderer sr in srArray)
        {
            sr.TintTo(produceColor, colorChangeTime);
        }
    }

    private async Routine DelayRestoreColor(Color[] colors)
    {
        await Wait(colorChangeTime);
        ProduceStarLight();
        await Wait(colorChangeTime);
        for (int i = 0; i < srArray.Length; i++)
        {
            srArray[i].TintTo(colors[i], colorChangeTime);
        }
    }
}
