namespace Starbloom.Battle;

/// <summary>A beam between two points, with sparks at its ends.</summary>
public sealed class LaserCtrl : Component
{
    private const float LifeTime = 0.5f;

    [Bind] private Node startLaserPoint = null!;
    [Bind] private Node endLaserPoint = null!;
    [Bind] private Line lineRenderer = null!;

    private ParticleEmitter[] myParticleArray = [];

    public async Routine InitLaser(Vector2 start, Vector2 end, Color color)
    {
        Position = start;
        startLaserPoint.Position = start;
        endLaserPoint.Position = end;
        lineRenderer.Color = color;
        lineRenderer.Points[1] = end - start;
        foreach (ParticleEmitter particle in myParticleArray)
        {
            particle.Color = color;
        }

        await Wait(LifeTime);
        PoolManager.Ins.PushObj(Node);
    }

    protected override void Created() => myParticleArray = Node.GetAllInChildren<ParticleEmitter>();
}
