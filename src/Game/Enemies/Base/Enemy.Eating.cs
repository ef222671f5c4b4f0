/*
 * Runs the eat state: looking for something to bite, biting it at intervals, and going back to
 * walking when nothing is left. EatUpdate holds the enemy in place and passes to NormalEatUpdate
 * or CharmEatUpdate, which by default both lead to BiteUpdate. That searches again through
 * FindMeal on each run and hands the target to the damage method for its type, where IsBiteDue
 * sets the pace. The walking code uses CanEat and HasMeal to decide when to enter this state.
 */
namespace Starbloom.Enemies;

public abstract partial class Enemy
{
    /// <summary>How far behind itself a plant still counts as in reach.</summary>
    protected const float backDetectDistance = 0.5f;

    private const float DefaultAttackDistance = 1.2f;

    protected bool canEatBaseState = true;
    /// <summary>
    /// Cleared for the length of a hop by JumpDistance, as canEatBaseHorizonMove is for a push;
    /// CanEat needs all three flags.
    /// </summary>
    protected bool canEatBaseJump = true;
    protected bool canEatBaseHorizonMove = true;

    /// <summary>
    /// Time left to the next bite. It runs down in IsBiteDue and is filled again on return to the
    /// move state, so the first bite of a meal comes after a full interval.
    /// </summary>
    private float attackTimer;

    public int attackValue { get; private set; } = 50;

    /// <summary>Seconds between bites.</summary>
    public float attackDuration { get; protected set; } = 0.5f;

    /// <summary>Bites may land; kinds clear it while they are busy.</summary>
    public bool isReadyToEat { get; set; } = true;

    /// <summary>The eat state runs its bite step; kinds clear it while they are busy.</summary>
    public bool isReadyEat { get; set; } = true;

    protected virtual float defaultAttackDis => DefaultAttackDistance;

    protected float attackDistance { get; private set; } = DefaultAttackDistance;

    protected float jumpDetectDistance { get; private set; } = DefaultJumpDetectDistance;

    public virtual void TranslationToEatState()
    {
        // A headless or dead enemy keeps its state and does not start a meal.
        if (isDying || isDead)
        {
            return;
        }

        zombieState = ZombieState.啃咬状态;
        anim.Enabled = true;
        anim.SetBool("IsAttacking", true);
        ChangeHandWhenMove(false);
    }

    protected virtual bool CanEat() => canEatBaseState && canEatBaseJump && canEatBaseHorizonMove;

    protected virtual Plant? GetPlantToEat() =>
        PlantManager.Instance.GetPlantCanBeEatByLineMinDistance(lineNum, Position, attackDistance, backDetectDistance);

    protected virtual Enemy? GetCharmZombieToEatByZombie() =>
        EnemyManager.Instance.GetEnemyZombieByZombie(lineNum, Position, attackDistance);

    protected virtual Enemy? GetNormalZombieToEatByCharmZombie() =>
        EnemyManager.Instance.GetEnemyZombieByCharmZombie(lineNum, Position, attackDistance);

    protected virtual Obstacle? GetCharmObstacleToEatByNormalZombie() =>
        ToolManager.Ins.GetCharmObstacleByZombie(lineNum, Position, attackDistance);

    protected virtual Obstacle? GetNormalObstacleToEatByCharmZombie() =>
        ToolManager.Ins.GetZombieObstacleByCharmZombie(lineNum, Position, attackDistance);

    /// <summary>What it would bite now, on either side: a plant before an enemy before an obstacle.</summary>
    protected IBulletStrike? FindMeal()
    {
        // The search may answer another plant of the cell it found, which need not be in reach itself.
        var reach = Reach.Around(Position, attackDistance, backDetectDistance);
        // A charmed enemy skips plants. A plant outside the reach is passed over too, and the
        // search goes on to enemies and then obstacles.
        return !isBeCharm && GetPlantToEat() is { } plant && reach.Contains(plant)
            ? plant
            : ZombieToEat() ?? (IBulletStrike?)ObstacleToEat();
    }

    protected Enemy? ZombieToEat() => isBeCharm ? GetNormalZombieToEatByCharmZombie() : GetCharmZombieToEatByZombie();

    protected Obstacle? ObstacleToEat() =>
        isBeCharm ? GetNormalObstacleToEatByCharmZombie() : GetCharmObstacleToEatByNormalZombie();

    protected bool HasMeal() => FindMeal() != null;

    protected virtual void NormalEatUpdate() => BiteUpdate();

    protected virtual void CharmEatUpdate() => BiteUpdate();

    protected virtual void DamagePlantUpdate(Plant plant)
    {
        if (IsBiteDue())
        {
            // The bite lands on the plant that DamagePlant returns, so the swallow test has to
            // read that one and not the argument.
            Plant bitten = plant.DamagePlant();
            bitten.TakeDamage(attackValue, DamageType.常规伤害);
            PlayBiteSfx(isSwallowed: bitten.currentHP <= 0);
        }
    }

    protected virtual void DamageZombieUpdate(Enemy zombie)
    {
        if (IsBiteDue())
        {
            zombie.TakeDamage(attackValue, DamageType.常规伤害);
            // An enemy counts as swallowed once its head is off, which can be before its health is
            // used up.
            PlayBiteSfx(isSwallowed: !zombie.isHaveHead);
        }
    }

    protected virtual void DamageObstacleUpdate(Obstacle obstacle)
    {
        if (IsBiteDue())
        {
            obstacle.TakeDamage(attackValue, DamageType.常规伤害);
            PlayBiteSfx(isSwallowed: obstacle.CurrentHP <= 0);
        }
    }

    /// <summary>Lets the kind swap its walking and eating hands.</summary>
    protected virtual void ChangeHandWhenMove(bool isMove)
    {
    }

    private static void PlayBiteSfx(bool isSwallowed)
    {
        AudioManager.Ins.PlayZombieEatSfx();
        if (isSwallowed)
        {
            AudioManager.Ins.PlayZombieSwallowSfx();
        }
    }

    private void EatUpdate()
    {
        // Stops the walk but keeps the pull towards the middle of the lane.
        rb.Velocity = new Vector2(0, SpeedIntoLane());
        SpecialUpdate();
        // The kind's own step may have changed the state, in which case there is no bite this
        // time.
        if (zombieState != ZombieState.啃咬状态)
        {
            return;
        }

        if (isBeCharm)
        {
            CharmEatUpdate();
        }
        else
        {
            NormalEatUpdate();
        }
    }

    private void BiteUpdate()
    {
        // When CanEat is false the result is null as well, so an enemy that is pushed in mid-meal
        // goes back to the move state even with food in reach.
        switch (CanEat() ? FindMeal() : null)
        {
            case null:
                TranslationToMoveState();
                break;
            // With isReadyEat false none of the cases match: the enemy stays in the eat state and
            // waits.
            case Plant plant when isReadyEat:
                DamagePlantUpdate(plant);
                break;
            case Enemy zombie when isReadyEat:
                DamageZombieUpdate(zombie);
                break;
            case Obstacle obstacle when isReadyEat:
                DamageObstacleUpdate(obstacle);
                break;
        }
    }

    private bool IsBiteDue()
    {
        // RunDown comes last, so the timer stands still while the enemy is headless, busy or
        // stopped, and resumes where it was.
        if (!isHaveHead || !isReadyToEat || IsStopped || !attackTimer.RunDown())
        {
            return false;
        }

        // Cold doubles the wait: around 0.5 seconds between bites becomes around 1.
        attackTimer = attackDuration.Varied() * (IsCold ? 2 : 1);
        return true;
    }
}
