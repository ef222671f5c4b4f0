/*
 * Holds an entity's health, shield and cold build-up. A hit has separate steps:
 * GetDamagePointOffsetShield answers what passes the shield, TakeDamage here applies only the
 * element, and LostHP takes health and calls Die when it runs out. The bar is loaded on demand,
 * and the overridable EventWhen methods refresh it after a change.
 */
using System.Globalization;

namespace Starbloom.Battle;

public abstract partial class Entity
{
    private const int ColdValueToFreeze = 100;
    private const float FreezeSeconds = 4;
    private const float PoisonShare = 0.05f;

    public int maxHP = 300;
    public int currentHP = 300;

    private int currentShield;
    private UI_EntityHPBar? hPBar;

    public int CurrentShield => currentShield;

    /// <summary>Built up by ice damage; the entity freezes when it is full.</summary>
    public int coldValue { get; set; }

    /// <summary>
    /// Reading this loads a bar if there is none; isHPBarExist asks without loading.
    /// </summary>
    public UI_EntityHPBar HPBar => hPBar ??= LoadHPBar();

    public bool isHPBarExist => hPBar != null;

    public virtual int GetMaxHP() => maxHP;

    public virtual void FullHP()
    {
        currentHP = maxHP;
        hPBar?.RefreshBar();
    }

    public void HealingHP(int healingPoint)
    {
        if (IsAlive)
        {
            ParticleEft.Play(EffectConf.Instance.healingParticle, Position);
            // Capped at maxHP: 280 healed by 50 with a maximum of 300 gives 300.
            currentHP = Math.Min(maxHP, currentHP + healingPoint);
            EventWhenHealingHP();
        }
    }

    /// <summary>
    /// A negative point takes shield away. The circle breaks once nothing is left and is made only
    /// when none is present, so topping up a shield adds no second one.
    /// </summary>
    public void AddShield(int point)
    {
        currentShield += point;
        var circle = SpecialContainer.GetSpecialState(SpecialStateType.护体护盾) as ShieldCircleEft;
        if (currentShield <= 0)
        {
            circle?.Broken();
        }
        else if (circle == null)
        {
            PoolManager.Ins.GetObj<ShieldCircleEft>(EffectConf.Instance.shieldCircleEft).AddToEntity(this);
        }

        EventWhenAddShield();
    }

    /// <summary>Lets the shield take what it can and answers the damage that passes it.</summary>
    public int GetDamagePointOffsetShield(int originDamage)
    {
        // A shield of 30 against a hit of 50 absorbs 30 and lets 20 through; against a hit of 10
        // it lets nothing through.
        int absorbed = Math.Min(currentShield, originDamage);
        if (absorbed > 0)
        {
            AddShield(-absorbed);
        }

        return originDamage - absorbed;
    }

    /// <summary>
    /// Resets only the number, without breaking the circle or refreshing the bar.
    /// RemoveSpecialState destroys the state container right after calling this.
    /// </summary>
    public void ClearShield() => currentShield = 0;

    public void ClearColdValue() => coldValue = 0;

    /// <summary>Here only the element acts: ice builds up to a freeze and fire thaws.</summary>
    public virtual void TakeDamage(int damagePoint, DamageType damageType)
    {
        if (isInvincible || !IsAlive)
        {
            return;
        }

        // The build-up happens inside the condition, so an ice hit adds cold even when it does not
        // freeze. Reaching the limit empties the value, and the next freeze starts from zero.
        if (damageType == DamageType.寒冰伤害 && (coldValue += Rng.Rules.Int(1, 6)) >= ColdValueToFreeze)
        {
            ClearColdValue();
            abnormalMachine.AddAbnormalState(AbnormalStateType.冻结状态, FreezeSeconds, 0);
        }
        else if (damageType == DamageType.火焰伤害)
        {
            ClearColdValue();
            abnormalMachine.RemoveColdAndFreeze();
        }
    }

    /// <summary>Takes health directly, past shield and armour.</summary>
    public void LostHP(int lostValue)
    {
        // Refusing zero and less keeps a negative loss from acting as healing.
        if (lostValue <= 0 || isInvincible || !IsAlive)
        {
            return;
        }

        currentHP -= lostValue;
        if (currentHP <= 0)
        {
            // The hurt event is skipped here, because Die takes the entity out of play.
            Die();
        }
        else
        {
            EventWhenTakeDamage();
        }
    }

    public void LostHPByPoison()
    {
        // Cut down to a whole number: 300 health loses 15, and below 20 the loss is 0. Poison by
        // this path therefore never kills.
        int point = (int)(currentHP * PoisonShare);
        if (point > 0)
        {
            LostHP(point);
            CreateDamageText(point, DamageType.剧毒伤害);
        }
    }

    public void CreateDamageText(int point, DamageType damageType, bool isCrit = false)
    {
        if (!SaveManager.Ins.GameData.isFlyTxt)
        {
            return;
        }

        Color color = damageType switch
        {
            DamageType.寒冰伤害 => new Color(0.3f, 0.8f, 1),
            DamageType.火焰伤害 => new Color(1, 0.5f, 0),
            DamageType.剧毒伤害 => new Color(0, 0.7f, 0),
            DamageType.雷电伤害 => new Color(0.6f, 0.3f, 1),
            _ => Color.White,
        };
        Vector2 at = Position + new Vector2(Rng.Looks.Range(-0.5f, 0.5f), Rng.Looks.Value);
        PoolManager.Ins.GetObj<FlyText>(EffectConf.Instance.flyText)
            .InitFlyText(at, point.ToString(CultureInfo.InvariantCulture), color, isCrit ? 2 : 1);
    }

    public void AddHPBar()
    {
        HPBar.SetUpEntity(this);
        // Comes after the set-up, so that a bar added to an already mirrored entity is turned as
        // well.
        KeepHPBarReadable();
    }

    public void RemoveHPBar()
    {
        hPBar?.SelfDestroy();
        // Forgetting the bar makes the next read of HPBar load a new one.
        hPBar = null;
    }

    public void ShowHPBar(bool isShown)
    {
        if (isShown)
        {
            AddHPBar();
        }
        else
        {
            RemoveHPBar();
        }
    }

    protected abstract UI_EntityHPBar LoadHPBar();

    protected virtual void EventWhenHealingHP() => hPBar?.RefreshBar();

    protected virtual void EventWhenAddShield() => hPBar?.RefreshBar();

    protected virtual void EventWhenTakeDamage()
    {
        BrightnessWhenHurt();
        hPBar?.RefreshBar();
    }

    /// <summary>Mirrors the bar back on a mirrored entity.</summary>
    protected void KeepHPBarReadable() => hPBar?.FaceAs(Node.Mirrored);
}
