/*
 * Moves a nut by its body's velocity and turns contact into a strike and a ricochet. Each awake
 * update first rolls, which refreshes the cell and lane, and then looks for an enemy and an
 * obstacle in that lane. Both searches lead to Strike unless a subclass overrides the events.
 * Strike uses up canStrike, and Roll gives it back once the nut enters another row.
 */
namespace Starbloom.Plants;

/// <summary>A nut that rolls right as soon as it is planted and, from its first strike on, zigzags across the lanes.</summary>
public abstract class NutBowling : AttackPlant
{
    private const int StrikeDamage = 400;
    private const float DegreesPerSecond = 210;
    private const float ExitX = Enemy.mostRightX + 1;

    public float moveSpeed = 4;
    public float strikeDis = 0.3f;

    /// <summary>It strikes once in each lane that it enters.</summary>
    protected bool canStrike = true;

    [Bind] private Node ball = null!;
    private Body rb = null!;
    private bool isFirstStrike = true;

    /// <summary>The lane in which it last got its strike back.</summary>
    private int hitCellPointY;

    public override bool CanDefaultBeEat => false;

    private bool IsInBottomLane => lineNum == 0;

    private bool IsInTopLane => !CellManager.Instance.HasLane(lineNum + 1);

    public override void TranslationToEnable()
    {
        base.TranslationToEnable();
        rb.Velocity = new Vector2(moveSpeed, 0);
    }

    public override void TranslationToDisable()
    {
        base.TranslationToDisable();
        rb.Velocity = Vector2.Zero;
    }

    /// <summary>It only starts from the cell and leaves the slot free.</summary>
    public override void SetMyCell(Cell cell)
    {
        base.SetMyCell(cell);
        // Released after the base call has run, so another plant can take the slot while this nut
        // still knows its starting cell.
        cell.Release(this);
        // Recording the starting row keeps the first Roll from taking it for a newly entered lane.
        hitCellPointY = cell.Row;
        canStrike = true;
    }

    protected override void Created()
    {
        base.Created();
        rb = Node.Get<Body>()!;
    }

    /// <summary>
    /// Arms the first strike again for a reused nut; overrides must call this base method or
    /// EventWhenFirstStrike will not run.
    /// </summary>
    protected override void EventWhenPlanted() => isFirstStrike = true;

    /// <summary>A nut that was put to sleep rolls on, so it must leave the field too.</summary>
    protected override void EnableUpdate()
    {
        base.EnableUpdate();
        if (Position.X > ExitX)
        {
            PushSelfToPool();
        }
    }

    protected override void EnableAwakeUpdate()
    {
        // Must come first: both searches below use the lineNum and canStrike that it updates.
        Roll();
        StrikeZombieUpdate();
        StrikeObstacleUpdate();
        if (Time.Delta > 0)
        {
            AudioManager.Ins.PlayNutBowlingRollSfx();
        }
    }

    protected virtual void StrikeZombieUpdate()
    {
        if (canStrike
            && EnemyManager.Instance.GetNormalEnemyNearestByLineAndAttackRange(lineNum, Position, strikeDis, strikeDis)
                is { } enemy)
        {
            EventWhenStrikeZombie(enemy);
        }
    }

    protected virtual void EventWhenStrikeZombie(Enemy enemy)
    {
        if (ShieldInTheWay(enemy) is { } shield)
        {
            EventWhenStrikeShield(shield);
        }
        else
        {
            Strike(enemy);
        }
    }

    protected virtual void EventWhenStrikeObstacle(Obstacle obstacle) => Strike(obstacle);

    /// <summary>The ricochet.</summary>
    protected virtual void ChangeMoveDuration()
    {
        // The flag is cleared before the hook runs, and the hook runs before the struck target
        // takes its damage.
        if (isFirstStrike)
        {
            isFirstStrike = false;
            EventWhenFirstStrike();
        }

        // A level nut goes up from the bottom lane, down from the top one and either way from
        // between; one already on a slant reverses, so a negative Y velocity turns upward.
        bool isUp = rb.Velocity.Y == 0 ? IsInBottomLane || (!IsInTopLane && Chance.Even()) : rb.Velocity.Y < 0;
        Head(isUp);
        anim.SetTrigger("StrikeTrig");
        AudioManager.Ins.PlayNutBowlingStrikeSfx();
    }

    protected virtual void EventWhenFirstStrike()
    {
    }

    protected override void ResetState()
    {
        base.ResetState();
        rb.Velocity = Vector2.Zero;
        ball.Rotation = 0;
    }

    /// <summary>
    /// The shield counts only while the nut is left of the enemy; from the same X or from the
    /// right, the strike reaches the enemy itself.
    /// </summary>
    protected EnemyShieldArmor? ShieldInTheWay(Enemy enemy) =>
        enemy.isHaveShieldArmor && Position.X < enemy.Position.X ? enemy.shieldArmor : null;

    private void Roll()
    {
        Cell cell = currentCell = CellManager.Instance.GetCellByWorldPos(Position)!;
        ball.Rotation -= DegreesPerSecond * Time.Delta;
        if (cell.Row != hitCellPointY)
        {
            lineNum = hitCellPointY = cell.Row;
            canStrike = true;
            SetSrArraySort();
        }

        // Bounces off the outer lanes at the height of the cell's position, not at the lane's
        // edge. The row stays the same, so this does not restore canStrike. Before the first
        // strike the nut rolls level and is left alone.
        if (!isFirstStrike && (IsInBottomLane ? Position.Y <= cell.position.Y : IsInTopLane && Position.Y >= cell.position.Y))
        {
            Head(isUp: IsInBottomLane);
        }
    }

    /// <summary>
    /// Both components have the size of moveSpeed, so the path slants at 45 degrees: at 4, the
    /// velocity is (4, 4) or (4, -4).
    /// </summary>
    private void Head(bool isUp) => rb.Velocity = new Vector2(moveSpeed, isUp ? moveSpeed : -moveSpeed);

    private void StrikeObstacleUpdate()
    {
        // IsAlive is checked again because the enemy strike just before, in the same update, may
        // have killed the nut.
        if (canStrike && IsAlive && ToolManager.Ins.GetZombieObstacleByCharmZombie(lineNum, Position, strikeDis) is { } obstacle)
        {
            EventWhenStrikeObstacle(obstacle);
        }
    }

    private void EventWhenStrikeShield(EnemyShieldArmor shield) => Strike(shield);

    private void Strike(IBulletStrike target)
    {
        // Spent before the damage, so a nut that strikes an enemy cannot also strike an obstacle
        // in this update.
        canStrike = false;
        ChangeMoveDuration();
        target.TakeDamage(StrikeDamage, DamageType.常规伤害);
    }
}
