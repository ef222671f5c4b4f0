/*
 * Checks every half second for an enemy within 0.5 on either side. The one it finds is made to
 * jump, towards higher X if the pole is charmed and lower X if not; the pole then destroys itself,
 * so it flings only once per placement. Subclasses change the distance through ThrowDistance.
 */
namespace Starbloom.Enemies;

/// <summary>A vaulter's pole left standing: it flings the next enemy that comes by in its side's direction, and breaks.</summary>
public class RedPole : Obstacle
{
    protected const float ricochetDis = 3.5f;

    private const float detectZombieDis = 0.5f;
    private const float detectDuration = 0.5f;
    private const float FlightSeconds = 1;

    [Bind] private ParticleEmitter myParticle = null!;

    private float detectTimer = detectDuration;

    public override ObstacleType obstacleType => ObstacleType.红色撑杆;

    protected virtual Template BrokenParticle => EffectConf.Instance.redPoleBroken;

    public override void InitObstacle(Cell cell, bool charmed)
    {
        base.InitObstacle(cell, charmed);
        myParticle.Play();
        // A reused pole could hold a half-run countdown, so each placement starts a full one.
        detectTimer = detectDuration;
    }

    protected override void Step()
    {
        if (isEnabled && detectTimer.Every(detectDuration) && FindZombie() is { } zombie)
        {
            RicochetEnemy(zombie, isCharm ? 1 : -1);
            AudioManager.Ins.PlayClipSfx();
            ParticleEft.Play(BrokenParticle, Position);
            SelfDestroy();
        }
    }

    protected virtual float ThrowDistance() => ricochetDis;

    /// <summary>
    /// From X 6, a distance of 3.5 lands the enemy at 2.5, or at 9.5 from a charmed pole. A
    /// negative distance flings it the other way.
    /// </summary>
    private void RicochetEnemy(Enemy zombie, int direction) =>
        zombie.JumpDistance(zombie.Position.X + (ThrowDistance() * direction), FlightSeconds);

    /// <summary>
    /// Charmed enemies are tried only when no normal one is in reach, even if they stand nearer.
    /// </summary>
    private Enemy? FindZombie() =>
        EnemyManager.Instance.GetNormalEnemyNearestByLineAndAttackRange(lineNum, Position, detectZombieDis, detectZombieDis)
        ?? EnemyManager.Instance.GetCharmEnemyNearestByLineAndAttackRange(lineNum, Position, detectZombieDis, detectZombieDis);
}
