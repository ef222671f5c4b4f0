namespace Starbloom.Battle;

/// <summary>A blast that swells from nothing over its lifetime.</summary>
public sealed class CherryBoomEft : Effect_Sr
{
    private const float Swell = 3;

    /// <summary>Smoke and embers, which outlast the blast.</summary>
    [Bind] private Template aftermath = null!;

    private ParticleEmitter particle = null!;
    private Vector2 authoredScale;

    public override void InitSrEffect(Vector2 position, float seconds)
    {
        base.InitSrEffect(position, seconds);
        particle.Play();
        ParticleEft.Play(aftermath, position);
        sr.Node.Scale = Vector2.Zero;
        sr.Node.ScaleTo(authoredScale * Swell, lifeTime).Eased(Ease.OutBack).OnComplete(SelfDestroy);
    }

    protected override void OnCreate()
    {
        particle = Node.GetInChildren<ParticleEmitter>()!;
        authoredScale = sr.Node.Scale;
    }
}
