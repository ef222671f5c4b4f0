namespace Starbloom.Battle;

public abstract partial class Bullet
{
    /// <summary>The share by which a homing bullet turns to its target, each step and not each second.</summary>
    private const float TraceTurn = 0.2f;

    /// <summary>How far above the ends of a throw the arc's control point lies.</summary>
    private const float height = 5;

    private const float LongChase = 2;
    private const float DeadAstern = -0.999f;
    private const float AsternSwerve = 20;
    private const float FollowDistance = 2;
    private const float GroundDrop = 0.5f;

    private Entity? targetEntity;
    private Vector2 startPos;
    private Vector2 targetPos;
    private Vector2 highestPos;
    private float flyDuration;
    private float flyTimer;
    private float horizonPosY;
    private float chaseTime;

    protected Vector2 bulletVelocity { get; set; }

    protected float speedValue { get; set; }

    /// <summary>Where it is going. A thrown bullet has no velocity, so its arc tells.</summary>
    protected Vector2 Heading => strikeType == BulletStrikeType.投掷子弹
        ? Vector2.Lerp(highestPos - startPos, targetPos - highestPos, ArcShare)
        : rb.Velocity;

    private float ArcShare => flyTimer < flyDuration ? flyTimer / flyDuration : 1;

    protected override void Step()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        UpdateLook();
        switch (strikeType)
        {
            case BulletStrikeType.追踪子弹:
                TraceUpdate();
                break;
            case BulletStrikeType.投掷子弹:
                FlyUpdate();
                break;
            case BulletStrikeType.下落子弹:
                FallUpdate();
                break;
        }
    }

    protected virtual void TraceUpdate()
    {
        // Nothing can strike a disabled plant, such as a roof's own pot, so a bullet would circle it for ever.
        Entity? target = isPlantBullet
            ? EnemyManager.Instance.GetNearestEnemyByPosMinDistance(Position)
            : PlantManager.Instance.GetNearestPlant(Position, static plant => plant.plantState != PlantState.静默状态);
        if (target == null)
        {
            return;
        }

        // The pull weakens with the distance, which lets a bullet circle a near target for ever; a long chase pulls fully.
        Vector2 pull = target.Position - Position;
        chaseTime += Time.Delta;
        if (chaseTime > LongChase)
        {
            pull = pull.Normalized() * speedValue;
        }

        // A target dead astern pulls to neither side.
        if (Vector2.Dot(pull.Normalized(), bulletVelocity.Normalized()) < DeadAstern)
        {
            bulletVelocity = bulletVelocity.Rotated(AsternSwerve);
        }

        bulletVelocity = Vector2.Lerp(bulletVelocity, pull, TraceTurn).Normalized() * speedValue;
        rb.Velocity = bulletVelocity;
    }

    protected virtual void FlyUpdate()
    {
        // It lands one step after it arrived, so that it can still strike what stands there.
        if (flyTimer > flyDuration)
        {
            Land();
            return;
        }

        flyTimer += Time.Delta;
        if (targetEntity != null && targetEntity.IsOnBattlefield() && targetEntity.lineNum == lineNum
            && Vector2.Distance(targetEntity.Position, targetPos) <= FollowDistance)
        {
            targetPos = targetEntity.Position;
        }
        else
        {
            targetEntity = null;
        }

        Position = Utils.Bezier(ArcShare, startPos, highestPos, targetPos);
        bulletShadow.Y = horizonPosY;
    }

    protected virtual void FallUpdate()
    {
        Cell? cell = CellManager.Instance.GetCellByLineAndWorldPos(lineNum, Position);
        if (cell != null && Position.Y < cell.position.Y - GroundDrop)
        {
            AudioManager.Ins.PlayPeaStrikeSfx();
            EndAt(Position);
        }
    }

    private void Land()
    {
        if (CellManager.Instance.GetCellByWorldPos(Position) is { IsWater: true })
        {
            Log.Info("溅起水花！");
            ParticleEft.Play(GameConf.Instance.zombieEnterWaterEft, Position);
            SelfDestroy();
        }
        else
        {
            PlaySrikeSfx(StrikeSfxType.常规音效);
            EndAt(Position);
        }
    }
}
