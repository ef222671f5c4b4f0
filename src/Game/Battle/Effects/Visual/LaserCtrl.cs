/*
 * Stretches two lines and a band of dust between two points and returns the node to the pool after
 * half a second. InitLaser sets positions and colour, then Show runs throughout the animation to
 * turn the elapsed share into a width.
 */
namespace Starbloom.Battle;

/// <summary>A beam between two points that flares up and thins away, with sparks at its ends.</summary>
public sealed class LaserCtrl : Component
{
    private const float LifeTime = 0.5f;
    private const float FlareShare = 0.15f;
    private const float CoreShare = 0.35f;

    [Bind] private Node startLaserPoint = null!;
    [Bind] private Node endLaserPoint = null!;
    [Bind] private Line lineRenderer = null!;
    [Bind] private Line core = null!;
    [Bind] private ParticleEmitter dust = null!;
    [Bind] private float width = 0.5f;

    private ParticleEmitter[] myParticleArray = [];

    public void InitLaser(Vector2 start, Vector2 end, Color color)
    {
        Position = start;
        endLaserPoint.Position = end;
        lineRenderer.Color = color;
        // Relative to the node, which already stands at start, so the far end is an offset.
        lineRenderer.Points[1] = end - start;
        dust.Position = (start + end) / 2;
        dust.Node.Rotation = (end - start).Angle();
        dust.Area = new Vector2(Vector2.Distance(start, end), width);
        foreach (ParticleEmitter particle in myParticleArray)
        {
            particle.Color = color;
        }

        // Gives the beam zero width at once, so that a reused one does not show the width it had
        // before.
        Show(0);
        Node.Animate(LifeTime, Show).OnComplete(() => PoolManager.Ins.PushObj(Node));
    }

    protected override void Created()
    {
        myParticleArray =
            [.. startLaserPoint.GetAllInChildren<ParticleEmitter>(), .. endLaserPoint.GetAllInChildren<ParticleEmitter>()];
        core.Points = lineRenderer.Points;
    }

    private void Show(float share)
    {
        // The smaller term wins: the first opens the beam and the second thins it. A share of
        // 0.075 gives half the width, 0.5 gives three quarters and 1 gives none.
        lineRenderer.Width = width * Math.Min(share / FlareShare, 1 - (share * share));
        core.Width = lineRenderer.Width * CoreShare;
    }
}
