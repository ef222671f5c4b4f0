/*
 * Holds what obstacles share: HP with sprites for wear, a side, a cell and an entry in
 * ToolManager. InitObstacle must run before the lane is read, since lineNum comes from
 * currentCell, which starts as null. Hits arrive through TakeDamage, which calls Die once HP runs
 * out. Die plays the subclass's effect, then SelfDestroy removes the entry and hands the node to
 * the pool.
 */
namespace Starbloom.Enemies;

/// <summary>Something an enemy left on a cell. It has a side, stops bullets of the other side and is bitten by it.</summary>
public abstract class Obstacle : Component, IBulletStrike
{
    private const int BottomLaneOrder = 5000;
    private const int OrdersPerLane = 1000;

    private static readonly Color CharmTint = new(0.9f, 0.4f, 0.9f);

    public int maxHP = 300;

    [Bind] private Node obstacleShadow = null!;

    /// <summary>The child that shows the obstacle.</summary>
    [Bind] private SpriteRenderer sr = null!;
    [Bind] private Sprite fullSprite = null!;
    [Bind] private Sprite? halfSprite = null;
    [Bind] private Sprite? wornSprite = null;

    public abstract ObstacleType obstacleType { get; }

    /// <summary>Magnets pull only iron.</summary>
    public virtual bool isIron => false;

    public Cell currentCell { get; private set; } = null!;

    public bool isCharm { get; private set; }

    public bool isEnabled { get; private set; } = true;

    public int CurrentHP
    {
        get;
        set
        {
            field = value;
            // A write to HP also redraws the obstacle: Pick returns one of the three state
            // methods, and the trailing brackets call it.
            Wear.Pick<Action>(value, maxHP, InFullState, InHalfState, InWornState)();
        }
    }

    public Node bulletStrikeObject => Node;

    /// <summary>
    /// Follows the cell, so a write only logs a warning and changes nothing; the three settable
    /// properties below behave the same way.
    /// </summary>
    public int lineNum
    {
        get => currentCell.Row;
        set => Log.Warning("尝试强行修改障碍物行数");
    }

    public bool isPlant
    {
        get => isCharm;
        set => Log.Warning("尝试强行修改障碍物立场");
    }

    public bool isDeadOrIntangible
    {
        get => false;
        set => Log.Warning("尝试强行修改障碍物虚化");
    }

    public StrikeSfxType strikeSfx
    {
        get => mSfx;
        set => Log.Warning("尝试强行修改障碍物音效");
    }

    protected virtual StrikeSfxType mSfx => StrikeSfxType.塑料音效;

    /// <summary>Its sorting order in the bottom lane.</summary>
    protected virtual int SortingOrder => BottomLaneOrder;

    private bool isLight => sr.Brightness > 0;

    public virtual void InitObstacle(Cell cell, bool charmed)
    {
        // Also brings back the full sprite, which a reused obstacle may have lost to wear.
        CurrentHP = maxHP;
        currentCell = cell;
        Position = cell.position;
        SetEnabled(true);
        // Each row up lowers the order by 1000: with the default 5000, row 0 gets 5000 and row 2
        // gets 3000.
        sr.Order = SortingOrder - (OrdersPerLane * cell.Row);
        sr.Brightness = 0;
        TurnCharmOrZombie(charmed);
    }

    public void TurnCharmOrZombie(bool charmed)
    {
        // Leaves the register while the old side still stands and returns under the new one.
        // InitObstacle comes through here too, so the removal also runs for an obstacle that was
        // not registered yet.
        ToolManager.Ins.RemoveObstacle(this);
        isCharm = charmed;
        ToolManager.Ins.AddObstacle(this);
        sr.Color = charmed ? CharmTint : Color.White;
        sr.IsDyed = true;
        Node.Mirrored = charmed;
    }

    public void TakeDamage(int damagePoint, DamageType damageType)
    {
        if (!Node.IsActive)
        {
            return;
        }

        CurrentHP -= damagePoint;
        if (CurrentHP <= 0)
        {
            Die();
            return;
        }

        // The flash is its own flag, read from the brightness, so hits during a flash neither
        // restart nor lengthen it.
        if (!isLight)
        {
            sr.Brightness = HurtFlash.Brightness;
            After(HurtFlash.Seconds, () => sr.Brightness = 0);
        }

        EventWhenTakeDamage(damagePoint);
    }

    public void HealingHP(int healingPoint)
    {
        CurrentHP += healingPoint;
        ParticleEft.Play(isCharm ? EffectConf.Instance.healingParticle : GameConf.Instance.zombieHealingParticle, Position);
    }

    public void Die()
    {
        // Must come before the node goes to the pool, because overrides read Position and the side
        // to place their effects and rewards.
        DieEffect();
        SelfDestroy();
    }

    /// <summary>
    /// Called on its own it skips DieEffect, as RedPole does after a fling.
    /// </summary>
    public void SelfDestroy()
    {
        ToolManager.Ins.RemoveObstacle(this);
        PoolManager.Ins.PushObj(Node);
    }

    /// <summary>Takes it out of play and lets it fly, looking like the source, from the source's place to the target.</summary>
    public void MoveToPlant(Obstacle source, Vector2 target, float moveTime, int sortingOrder)
    {
        // Clears the flag, shadow and collider, so subclasses that test isEnabled stop acting in
        // flight. The source is only read here; its removal is up to the caller.
        SetEnabled(false);
        ToolManager.Ins.RemoveObstacle(this);
        Position = source.Position;
        sr.Sprite = source.sr.Sprite;
        sr.Order = sortingOrder;
        Node.MoveWithParentTo(target, moveTime);
    }

    /// <summary>Runs after a hit that it survives.</summary>
    protected virtual void EventWhenTakeDamage(int damagePoint)
    {
    }

    protected virtual void DieEffect()
    {
    }

    private void InFullState() => sr.Sprite = fullSprite;

    /// <summary>
    /// The half and worn sprites are optional; without them the obstacle keeps its full look at
    /// every stage.
    /// </summary>
    private void InHalfState() => sr.Sprite = halfSprite ?? fullSprite;

    private void InWornState() => sr.Sprite = wornSprite ?? fullSprite;

    /// <summary>
    /// One chained assignment keeps the flag, shadow and collider in step. The node must carry a
    /// Collider, or this throws.
    /// </summary>
    private void SetEnabled(bool enabled) => isEnabled = obstacleShadow.Active = Node.Get<Collider>()!.Enabled = enabled;
}
