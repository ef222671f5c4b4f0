namespace Starbloom.Engine;

/// <summary>A ribbon that follows the node through the world, thinning and fading towards its end.</summary>
public sealed class Trail : Renderer
{
    private const int MostPoints = 12;

    private readonly List<(Vector2 Position, float Time)> points = [];

    /// <summary>How many seconds of the way it shows.</summary>
    public float Seconds { get; set; } = 0.25f;

    public float Width { get; set; } = 0.2f;

    /// <summary>Oldest first.</summary>
    public ListView<(Vector2 Position, float Time)> Points => points;

    public void Clear() => points.Clear();

    protected internal override void Step()
    {
        while (points.Count > 0 && Time.Now - points[0].Time > Seconds)
        {
            points.RemoveAt(0);
        }

        if (points.Count == 0 || Time.Now - points[^1].Time >= Seconds / MostPoints)
        {
            points.Add((Position, Time.Now));
        }
    }

    protected override void Deactivated() => Clear();
}
