/*
 * Holds the state that bullets share and their way back to the pool. A launch fills these values
 * and lists the bullet with BulletManager; strikes, landings, swaps and sweeps end in SelfDestroy,
 * which undoes the listing and resets the copy for its next use.
 */
namespace Starbloom.Battle;

/// <summary>A pooled projectile. It is in play from one of its launches until it strikes, lands or is swept up.</summary>
public abstract partial class Bullet : Component
{
    private const float SwitchLineTime = 0.15f;

    [Bind] private Node bulletShadow = null!;

    private Tween lineSwitch;

    public abstract BulletType bulletType { get; }

    public virtual int defaultAttackValue => 20;

    public BulletStrikeType strikeType { get; private set; }

    public DamageType damageType { get; private set; }

    public int attackValue { get; set; } = 20;

    /// <summary>Strikes only targets of its own lane.</summary>
    public bool isOnlyLine { get; private set; } = true;

    public int lineNum { get; private set; }

    public bool isPlantBullet { get; private set; } = true;

    public bool isSwitchLine => lineSwitch.IsActive;

    public Body rb { get; private set; } = null!;

    protected float ShadowY => bulletShadow.Y;

    public void SetVelocity(float x, float y) => rb.Velocity = new Vector2(x, y);

    public void SetDamageType(DamageType type) => damageType = type;

    public void SwitchLine(int targetLine)
    {
        float rise = (targetLine - lineNum) * CellManager.Instance.cellHeight;
        // The new lane counts for strikes at once, while the node takes the switch time to get
        // there; from lane 1 to 3 its Y changes by two cell heights.
        lineNum = targetLine;
        lineSwitch = Node.MoveYTo(Node.Y + rise, SwitchLineTime);
    }

    public void SelfDestroy()
    {
        BulletManager.Instance.RemoveBullet(this);
        StopSequences();
        ResetState();
        PoolManager.Ins.PushObj(Node);
    }

    public virtual void CreateBeBouncyThrowBullet() => Log.Info("生成被弹飞的投掷子弹");

    protected override void Created() => rb = Node.Get<Body>()!;

    protected virtual void ResetState()
    {
        lineSwitch.Kill();
        // Spins add up over a flight, so the next use has to start from zero.
        sr.Node.Rotation = 0;
    }
}
