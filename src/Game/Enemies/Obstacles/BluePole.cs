namespace Starbloom.Enemies;

/// <summary>A springier pole: it mostly flings further than the red one, but sometimes backwards.</summary>
public sealed class BluePole : RedPole
{
    private const int ForwardPercent = 65;

    public override ObstacleType obstacleType => ObstacleType.蓝色撑杆;

    protected override Template BrokenParticle => EffectConf.Instance.bluePoleBroken;

    protected override float ThrowDistance() => ricochetDis * (Chance.Percent(ForwardPercent) ? 1.25f : -0.5f);
}
