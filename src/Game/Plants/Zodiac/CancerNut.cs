/*
 * Searches for enemies at intervals, starts the attack clip and goes into a cooldown; the clip's
 * event then calls Attack through CancerNutAnimationTrigger. Attack searches again, because
 * enemies may have moved or died since the clip began. Both searches refill the shared targets
 * list, so its content holds only until the next one.
 */
namespace Starbloom.Plants;

/// <summary>The crab nut: a wall that pinches back, more weakly as it wears.</summary>
public class CancerNut : DefensePlant
{
    private const int HealPerPinch = 100;

    public float attackCdSeconds = 2;
    public float detectCdDuration = 0.2f;
    public int atkValue = 20;
    public float atkRadius = 0.7f;

    [Bind] private Node atkCenterTrans = null!;
    [Bind] private CancerNut_DefaultSkinInfo defaultSkinInfo = null!;

    private readonly List<Enemy> targets = [];
    private bool isInAtkCd;
    private float atkCdTimer;
    private float detectCdTimer;

    public override PlantType plantType => PlantType.巨蟹坚果;

    public void Attack()
    {
        if (!FindTargets())
        {
            return;
        }

        AudioManager.Ins.PlayClipSfx();
        // At the default atkValue of 20 this gives 20, 10 or 5; the division is in whole numbers
        // and rounds down.
        int damage = defensePlantState switch
        {
            DefensePlantState.满血状态 => atkValue,
            DefensePlantState.半血状态 => atkValue / 2,
            _ => atkValue / 4,
        };
        foreach (Enemy target in targets.Take(Grade >= 2 ? targets.Count : 1))
        {
            target.TakeDamage(damage, DamageType.常规伤害);
            AttackEft(target.Position, target.GetMaxSrSortingOrder());
        }

        if (Grade == MaxGrade)
        {
            HealingHP(HealPerPinch);
        }
    }

    protected override void EventWhenPlanted()
    {
        // The first attack need not wait: atkCdTimer is set here but runs only after an attack has
        // begun.
        isInAtkCd = false;
        atkCdTimer = attackCdSeconds.Varied();
        detectCdTimer = detectCdDuration;
    }

    protected override void EnableAwakeUpdate()
    {
        if (isInAtkCd)
        {
            isInAtkCd = !atkCdTimer.Every(attackCdSeconds, Countdown.Spread);
        }
        else if (detectCdTimer.Every(detectCdDuration) && FindTargets())
        {
            isInAtkCd = true;
            anim.SetTrigger("AttackTrig");
        }
    }

    protected override void InFullStateAdditional() => defaultSkinInfo.nutSr.Sprite = defaultSkinInfo.fullNutSprite;

    protected override void InHalfStateAdditional() => defaultSkinInfo.nutSr.Sprite = defaultSkinInfo.halfNutSprite;

    protected override void InWornStateAdditional() => defaultSkinInfo.nutSr.Sprite = defaultSkinInfo.wornNutSprite;

    /// <summary>
    /// Called once for each enemy struck; a skin can override it to draw the blow, as
    /// CancerNut_LongBlade does.
    /// </summary>
    protected virtual void AttackEft(Vector2 point, int sortingOrder)
    {
    }

    private bool FindTargets()
    {
        Physics.OverlapCircle(atkCenterTrans.Position, atkRadius, targets, "enemy");
        // Goes backwards, so that a removal shifts only entries already tested.
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            if (!IsTarget(targets[i]))
            {
                targets.RemoveAt(i);
            }
        }

        return targets.Count > 0;
    }

    /// <summary>
    /// The circle knows nothing of lanes, so the lane is compared here.
    /// </summary>
    private bool IsTarget(Enemy enemy) =>
        enemy is { isBeCharm: false, isDying: false, isDeadOrIntangible: false }
        && enemy.lineNum == lineNum && enemy.CanBeDetect();
}
