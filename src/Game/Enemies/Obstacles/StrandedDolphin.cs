namespace Starbloom.Enemies;

/// <summary>A dolphin left on dry land.</summary>
public sealed class StrandedDolphin : Obstacle
{
    public override ObstacleType obstacleType => ObstacleType.搁浅海豚;

    protected override void DieEffect() => AudioManager.Ins.PlayDolphinRideZombieJumpSfx();
}
