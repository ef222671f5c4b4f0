/*
 * Keeps two pools of health: the plant's own, shown by the nut's picture, and shieldCurrentHP,
 * shown by the shield and helmet. Damage goes through the shield first, and the rest reaches the
 * base class. While its own shield stands and it holds no other, the plant looks for a shielded
 * enemy, takes that shield over as a pooled EnemyTool and holds it for the digestion time. Then
 * the stolen armour's points heal both pools, and the search may start again.
 */
namespace Starbloom.Plants;

/// <summary>The tall nut behind a shield of its own, which pulls away enemies' shields and digests them.</summary>
public sealed class ScutumTallNut : DefensePlant
{
    private const float digestShieldTime = 40;
    private const float PullSeconds = 1;
    private const float HeldScale = 0.55f;
    private const int shieldMaxHP = 4000;
    private const int shieldHalfHP = 2666;
    private const int shieldWornHP = 1333;

    /// <summary>Below its face, which a whole door would cover.</summary>
    private static readonly Vector2 HeldOffset = new(-0.12f, -0.2f);

    [Bind] private SpriteRenderer nutSr = null!;
    [Bind] private SpriteRenderer helmetSr = null!;
    [Bind] private SpriteRenderer shieldSr = null!;
    [Bind] private Sprite fullNutSprite = null!;
    [Bind] private Sprite halfNutSprite = null!;
    [Bind] private Sprite wornNutSprite = null!;
    [Bind] private Sprite fullHelmetSprite = null!;
    [Bind] private Sprite halfHelmetSprite = null!;
    [Bind] private Sprite wornHelmetSprite = null!;
    [Bind] private Sprite fullShieldSprite = null!;
    [Bind] private Sprite halfShieldSprite = null!;
    [Bind] private Sprite wornShieldSprite = null!;

    private EnemyTool? zombieShield;

    public override PlantType plantType => PlantType.盾牌高坚;

    public override bool CanBeJump => false;

    public int shieldCurrentHP { get; private set; } = shieldMaxHP;

    public bool isHaveShield => shieldCurrentHP > 0;

    public bool isMountShield => zombieShield != null;

    public override void TakeDamage(int damagePoint, DamageType damageType)
    {
        // An invincible or dead plant blocks nothing here and leaves the whole hit to the base
        // class. Otherwise, a hit of 400 on a shield with 100 left gives blocked = 100, and 300
        // goes on to the plant.
        int blocked = isInvincible || !IsAlive ? 0 : Math.Min(damagePoint, shieldCurrentHP);
        if (blocked > 0)
        {
            shieldCurrentHP -= blocked;
            CreateDamageText(blocked, damageType);
            BrightnessWhenHurt();
            EventWhenShildTakeDamage();
        }

        if (blocked < damagePoint)
        {
            base.TakeDamage(damagePoint - blocked, damageType);
        }
    }

    protected override void EnableAwakeUpdate()
    {
        if (isHaveShield && !isMountShield)
        {
            DetectShieldUpdate();
        }
    }

    /// <summary>
    /// These three pictures follow the nut's own health; the shield and helmet wear separately.
    /// </summary>
    protected override void InFullStateAdditional() => nutSr.Sprite = fullNutSprite;

    protected override void InHalfStateAdditional() => nutSr.Sprite = halfNutSprite;

    protected override void InWornStateAdditional() => nutSr.Sprite = wornNutSprite;

    /// <summary>
    /// Keeps a held shield one step in front of the plant's own sprites when their order changes;
    /// with none held, nothing happens.
    /// </summary>
    protected override void SetMaskSort() => zombieShield?.sr.Order = GetMaxSrSortingOrder() + 1;

    protected override void ResetState()
    {
        base.ResetState();
        LostZombieShield();
        InitShield();
        InFullState();
    }

    private void InitShield()
    {
        // Refilled before the call below, which would find a shield at 0 and hide both nodes
        // again.
        shieldCurrentHP = shieldMaxHP;
        shieldSr.Node.Active = helmetSr.Node.Active = true;
        EventWhenShildTakeDamage();
    }

    /// <summary>
    /// Picks the pictures from the points left: 2666 and more is full, 1333 to 2665 is half, less
    /// is worn. Damage, healing and reset all come through here, so healing can also restore a
    /// better picture.
    /// </summary>
    private void EventWhenShildTakeDamage()
    {
        (shieldSr.Sprite, helmetSr.Sprite) = shieldCurrentHP switch
        {
            >= shieldHalfHP => (fullShieldSprite, fullHelmetSprite),
            >= shieldWornHP => (halfShieldSprite, halfHelmetSprite),
            _ => (wornShieldSprite, wornHelmetSprite),
        };
        if (!isHaveShield)
        {
            LostShield();
        }
    }

    /// <summary>A shield that was lost stays lost.</summary>
    private void ShieldHealHP(int amount)
    {
        if (isHaveShield)
        {
            shieldCurrentHP = Math.Min(shieldCurrentHP + amount, shieldMaxHP);
            EventWhenShildTakeDamage();
        }
    }

    private void LostShield()
    {
        shieldSr.Node.Active = helmetSr.Node.Active = false;
        ParticleEft.Play(EffectConf.Instance.brokenShieldParticle, shieldSr.Position);
    }

    private void DetectShieldUpdate()
    {
        // The search runs only when the detection timer allows it; otherwise enemy is null and the
        // method returns below.
        Enemy? enemy = IsTimeToDetect()
            ? EnemyManager.Instance.GetLineHaveShieldZombie(lineNum, Position, mediumDetectDis)
            : null;
        if (enemy?.shieldArmor is not { } shield)
        {
            return;
        }

        anim.SetTrigger("AbsorbTrig");
        AudioManager.Ins.PlayMagnetismSfx();
        // Setting this makes isMountShield true, which stops further searches until the digestion
        // ends.
        zombieShield = PoolManager.Ins.GetObj<EnemyTool>(ToolManager.Ins.GetZombieToolObjByType(shield.zombieToolType)!);
        zombieShield.Node.SetParent(Node);
        zombieShield.Node.ScaleTo(HeldScale, PullSeconds);
        zombieShield.MoveFromZombieToPlant(shield, Position + HeldOffset, PullSeconds, GetMaxSrSortingOrder() + 1);
        // The armour's points are read now, as a number, before the enemy loses the shield below.
        DelayDigestShield(digestShieldTime, shield.CurrentArmorHP);
        enemy.LostShieldArmor();
    }

    private async Routine DelayDigestShield(float seconds, int healAmount)
    {
        await Wait(seconds);
        HealingHP(healAmount);
        // Both pools get the full amount: 1100 points of armour offer 1100 to each. If the plant's
        // own shield broke during the wait, only the nut is healed.
        ShieldHealHP(healAmount);
        LostZombieShield();
    }

    private void LostZombieShield()
    {
        // Undoes the shrinking to 0.55 before the tool is given up, so that its next user does not
        // get a small one.
        zombieShield?.Node.Scale = Vector2.One;
        zombieShield?.SelfDestroy();
        // Clears the way for the next search; with no shield held, the whole method does nothing,
        // so a reset can call it freely.
        zombieShield = null;
    }
}
