/*
 * Spots an enemy in its own lane, follows it while the leap lasts and crushes what is beneath. The
 * clip's events move it from spotting to tracking and then call SquishZombie, which adds a delayed
 * knockback to the base crush.
 */
namespace Starbloom.Plants;

/// <summary>The bull squash: it pounces on an enemy of its lane, and the quake knocks back those of every lane.</summary>
public sealed class TaurusSquash : SquashPlant
{
    private const float repelDis = 1.5f;
    private const float RepelDelay = 0.01f;
    private const float RepelSeconds = 1;

    public override PlantType plantType => PlantType.金牛窝瓜;

    public override bool IsSeated => taurusSquashState != TaurusSquashState.追踪状态 && base.IsSeated;

    public TaurusSquashState taurusSquashState { get; private set; }

    public void TransToTrack() => taurusSquashState = TaurusSquashState.追踪状态;

    public override void SquishZombie()
    {
        base.SquishZombie();
        // The base crush ends in Die when the plant lands on water, so there is no quake from
        // there.
        if (IsAlive)
        {
            DelayRepelZombie(RepelDelay);
        }
    }

    protected override void EnableAwakeUpdate()
    {
        if (taurusSquashState == TaurusSquashState.待机状态)
        {
            IdleUpdate();
        }
        else if (taurusSquashState == TaurusSquashState.追踪状态)
        {
            TrackUpdate();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        TransToIdleState();
    }

    private void TransToIdleState() => taurusSquashState = TaurusSquashState.待机状态;

    private void TransToDetectState(Enemy enemy)
    {
        Spot(enemy, enemy.Position.X < Position.X ? "LookLeftTrig" : "LookRightTrig");
        SetSrSortFront();
        taurusSquashState = TaurusSquashState.索敌状态;
    }

    private void IdleUpdate()
    {
        if (EnemyManager.Instance.GetZombieBySquash(lineNum, Position, mediumDetectDis) is { } enemy)
        {
            TransToDetectState(enemy);
        }
    }

    private void TrackUpdate()
    {
        // The plant follows only while the target stays listed and in this lane; otherwise it
        // stops where it is. The base crush clears targetZombie, which ends the movement too.
        if (targetZombie?.currentCell?.Row == lineNum && targetZombie.IsInNormalZombieList())
        {
            // This starts from the present position with a growing share, so the plant closes in
            // faster and faster and is on the target once the share is 1.
            Position = Vector2.Lerp(Position, targetZombie.Position, AdvanceLeap());
        }
    }

    private async Routine DelayRepelZombie(float seconds)
    {
        await Wait(seconds);
        foreach (Enemy enemy in EnemyManager.Instance.GetZombieListCanBeRepel())
        {
            enemy.JumpDistance(enemy.Position.X + repelDis, RepelSeconds);
        }
    }
}
