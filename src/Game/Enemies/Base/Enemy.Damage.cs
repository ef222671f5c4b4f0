/*
 * Takes an enemy from a hit to its death. The three damage methods differ in what they check and
 * in how a kill looks, but each sends the hit through Absorb, where shield, helmet and health take
 * their share in that order. Survivors go on to EventWhenTakeDamage, which compares currentHP with
 * falling thresholds: first the hand goes, then the head, then the die state begins. A headless
 * enemy is dying, and DyingUpdate drains the health it has left.
 */
namespace Starbloom.Enemies;

public abstract partial class Enemy
{
    /// <summary>
    /// From the default head threshold of 100 the drain takes about five seconds.
    /// </summary>
    private const float DrainPerSecond = 20;
    private const int FeatherDamage = 500;
    private const int StarCoinPercent = 1;

    /// <summary>
    /// Holds the drain as a float, since one frame takes less than a whole point: at 60 frames a
    /// second it is about 0.33.
    /// </summary>
    private float dyingHPTimer;

    public bool isHaveHand { get; private set; } = true;

    public bool isHaveHead { get; private set; } = true;

    /// <summary>Headless and draining to death; it no longer counts as an enemy on the field.</summary>
    public bool isDying { get; private set; }

    /// <summary>
    /// Multiplies before the integer division: a maxHP of 200 gives 133.
    /// </summary>
    protected virtual int HPForLostHand => 2 * maxHP / 3;

    protected virtual int HPForLostHead => 100;

    public override void TakeDamage(int damagePoint, DamageType damageType)
    {
        // Runs before the check below, so the base step happens for an invincible enemy too.
        base.TakeDamage(damagePoint, damageType);
        if (isInvincible || !IsAlive)
        {
            return;
        }

        if (Absorb(CountDamage(damagePoint, damageType), damageType))
        {
            EventWhenTakeDamage();
        }

        if (damageType == DamageType.火焰伤害 && HasSpecialState(SpecialStateType.火药鸦羽))
        {
            // The state is removed before the blast, so one feather gives one blast. This is
            // reached even when the shield took the whole fire hit.
            SpecialContainer.GetSpecialState(SpecialStateType.火药鸦羽)!.RemoveFromContainer();
            TakeAshesDamage(FeatherDamage);
        }
    }

    /// <summary>A blast: it ignores invincibility and leaves only ash of what it kills.</summary>
    public virtual void TakeAshesDamage(int damagePoint)
    {
        if (!IsAlive || !Absorb(damagePoint, DamageType.常规伤害))
        {
            return;
        }

        if (currentHP > 0)
        {
            EventWhenTakeDamage();
            return;
        }

        // A kill by blast skips EventWhenTakeDamage, so no hand or head falls and no die clip
        // plays.
        CreateExplosionBodyAnim();
        DieWithoutDeathLanguage();
    }

    /// <summary>A crushing blow: what it kills is gone at once, except a giant, which falls over first.</summary>
    public void TakeMassiveDamage(int damagePoint)
    {
        if (isInvincible || !IsAlive || !Absorb(damagePoint, DamageType.常规伤害))
        {
            return;
        }

        if (currentHP > 0)
        {
            EventWhenTakeDamage();
        }
        else if (IsGiantZombie)
        {
            // Falling over means playing the die clip, so the giant stays until that clip's event.
            TranslationToDieState();
        }
        else
        {
            Die();
        }
    }

    /// <summary>Starts the die clip, whose event ends the enemy. Only the first call counts.</summary>
    public void TranslationToDieState()
    {
        if (zombieState == ZombieState.死亡状态 || !IsAlive)
        {
            return;
        }

        // Set before the other steps, so that a further call returns at the check above.
        zombieState = ZombieState.死亡状态;
        isDead = true;
        rb.Velocity = Vector2.Zero;
        Unregister();
        RemoveSpecialState();
        // The clip may have been halted or slowed; it has to run at its normal speed to reach the
        // event that ends the enemy.
        anim.Enabled = true;
        anim.Speed = defaultAnimSpeed;
        anim.SetTrigger("DieTrig");
        LoseHandAndHead();
        DropShield();
        EventWhenEnterDieState();
    }

    public void DieByCart()
    {
        if (IsAlive)
        {
            LoseHandAndHead();
            CreateExplosionAirMass(Position);
            DieWithoutDeathLanguage();
        }
    }

    protected static void CreateExplosionAirMass(Vector2 position)
    {
        ParticleEft.Play(EffectConf.Instance.darkGreenAirParticle, position);
        AudioManager.Ins.PlayAirMassBoomSfx();
    }

    /// <summary>Lets the kind scale a hit by its element.</summary>
    protected virtual int CountDamage(int damagePoint, DamageType damageType) => damagePoint;

    protected override void EventWhenTakeDamage()
    {
        base.EventWhenTakeDamage();
        // The thresholds are tested one after another, so one hit can pass them all. With maxHP
        // 270, a drop from 270 to 0 takes the hand (180), then the head (100), and then starts the
        // die state.
        if (currentHP <= HPForLostHand)
        {
            LoseHand();
        }

        if (currentHP <= HPForLostHead && isHaveHead)
        {
            LoseHead();
            isDying = true;
            dyingHPTimer = currentHP;
            Unregister();
        }

        if (currentHP <= 0)
        {
            TranslationToDieState();
        }

        ExtraEventWhenTakeDamage();
    }

    protected virtual void ExtraEventWhenTakeDamage()
    {
    }

    /// <summary>The kind's own steps on entering the die state.</summary>
    protected virtual void EventWhenEnterDieState()
    {
    }

    protected virtual void CreateExplosionBodyAnim()
    {
        // A missing cell counts as dry ground; over water no ash appears.
        if (currentCell is not { IsWater: true })
        {
            SpecialEffectManager.Ins.CreateAsheParticle(Position, GetMaxSrSortingOrder() + 1);
        }
    }

    protected override void EventWhenDieWithoutDeathLanguage() => DieFallStarCoin();

    /// <summary>Takes off whichever of the two is still on.</summary>
    protected void LoseHandAndHead()
    {
        LoseHand();
        LoseHead();
    }

    private void LoseHand()
    {
        if (isHaveHand)
        {
            isHaveHand = false;
            LostFrontHand();
        }
    }

    private void LoseHead()
    {
        if (isHaveHead)
        {
            isHaveHead = false;
            LostHead();
        }
    }

    /// <summary>Shows the number and passes the hit through shield, helmet and health. False if the shield took it all.</summary>
    private bool Absorb(int damagePoint, DamageType damageType)
    {
        // The number shown is the full hit, before shield and helmet take their part.
        CreateDamageText(damagePoint, damageType);
        int passed = GetDamagePointOffsetShield(damagePoint);
        if (passed > 0)
        {
            LostCurrentHPAndHelmet(passed);
        }

        return passed > 0;
    }

    private void LostCurrentHPAndHelmet(int damagePoint)
    {
        if (!isHaveHelmetArmor || helmetArmor is not { CurrentArmorHP: > 0 } helmet)
        {
            currentHP = Math.Max(currentHP - damagePoint, 0);
            return;
        }

        // Health loses what exceeds the helmet: a hit of 80 on a helmet with 50 left costs 30.
        // This must come before the helmet takes the hit, since it reads the armour as it was.
        currentHP -= Math.Max(damagePoint - helmet.CurrentArmorHP, 0);
        helmet.EnemyArmorTakeDamage(damagePoint);
        if (helmet.CurrentArmorHP <= 0)
        {
            CreateFallHelmetArmor();
            LostHelmetArmor();
        }
    }

    private void DyingUpdate()
    {
        if (!isDying)
        {
            return;
        }

        dyingHPTimer -= DrainPerSecond * Time.Delta;
        // The lower of the two values wins. If a hit brings health to 40 while the timer stands at
        // 60, health stays at 40 until the timer has run below that.
        currentHP = Math.Min(currentHP, Math.Max((int)dyingHPTimer, 0));
        if (currentHP <= 0)
        {
            TranslationToDieState();
        }
    }

    private void DieFallStarCoin()
    {
        if (Chance.Percent(StarCoinPercent))
        {
            SunManager.Instance.CreateStarCoin(Position, 1);
        }
    }
}
