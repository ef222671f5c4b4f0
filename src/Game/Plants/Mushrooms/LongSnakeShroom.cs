/*
 * Spends one of nine heads to heal when a hit leaves it at half health or less, and gives each hit
 * a chance to poison the enemies around. Both happen in EventWhenTakeDamage, while
 * RemainingHealingCount keeps the number and the visible heads in step. Heads return three at a
 * time with a rise in grade, and singly on a timer at the top grade.
 */
namespace Starbloom.Plants;

/// <summary>The long snake: a wall that gives up its nine heads one by one to heal, and may answer a bite with poison.</summary>
public sealed class LongSnakeShroom : DefensePlant
{
    private const int maxHealingCount = 9;
    private const int HeadsPerStarRise = 3;
    private const int PoisonPercent = 10;
    private const int PoisonDamage = 20;
    private const float PoisonSeconds = 10;

    private static readonly Vector2 PoisonCircleOffset = new(0, 0.3f);

    public float resotreSnakeDuration = 30;

    [Bind] private Node[] snakeHeadArray = [];
    [Bind] private SpriteRenderer nutSr = null!;
    [Bind] private Sprite fullSprite = null!;
    [Bind] private Sprite halfSprite = null!;
    [Bind] private Sprite wornSprite = null!;

    private float restoreSnakeTimer;
    private int remainingHealingCount = maxHealingCount;

    public override PlantType plantType => PlantType.长蛇菇;

    public override bool IsMushroom => true;

    public int RemainingHealingCount
    {
        get => remainingHealingCount;
        private set
        {
            // Going from 9 to 8 plays the falling head at index 8, the one ShowFirst then hides. A
            // rise plays nothing. The array needs a node for each of the nine heads.
            if (value < remainingHealingCount)
            {
                ParticleEft.Play(EffectConf.Instance.fallSnakeHead, snakeHeadArray[value].Position);
            }

            remainingHealingCount = value;
            snakeHeadArray.ShowFirst(value);
        }
    }

    protected override void EventWhenPlanted() => restoreSnakeTimer = resotreSnakeDuration.Varied();

    protected override void ResetState()
    {
        base.ResetState();
        RemainingHealingCount = maxHealingCount;
        nutSr.Sprite = fullSprite;
    }

    protected override void EnableAwakeUpdate()
    {
        // The timer is tested last, so it stands still while the snake has all its heads or is
        // below the top grade.
        if (Grade == MaxGrade && RemainingHealingCount < maxHealingCount
            && restoreSnakeTimer.Every(resotreSnakeDuration, Countdown.Spread))
        {
            RemainingHealingCount++;
        }
    }

    protected override void EventWhenTakeDamage()
    {
        base.EventWhenTakeDamage();

        // Only the heal needs the snake awake; the poison answers a bite in its sleep too.
        if (!isSleep && RemainingHealingCount > 0 && currentHP <= maxHP / 2)
        {
            // One hit spends one head at most, even if health is still at half or less after the
            // heal; the next hit may spend another.
            HealingHP(ByGrade(250, 500, 500));
            RemainingHealingCount--;
        }

        if (Chance.Percent(PoisonPercent))
        {
            SpitPoison();
        }
    }

    /// <summary>
    /// The cap matters: 7 heads plus 3 would make 10, more than the snake can show, so it stops at
    /// 9.
    /// </summary>
    protected override void EventWhenRisingStarGrade() =>
        RemainingHealingCount = Math.Min(RemainingHealingCount + HeadsPerStarRise, maxHealingCount);

    protected override void InFullStateAdditional() => nutSr.Sprite = fullSprite;

    protected override void InHalfStateAdditional() => nutSr.Sprite = halfSprite;

    protected override void InWornStateAdditional() => nutSr.Sprite = wornSprite;

    private void SpitPoison()
    {
        anim.SetTrigger("HissTrig");
        AudioManager.Ins.PlayAirMassBoomSfx();
        // The offset moves only the particle; the radius below is measured from the plant's own
        // position.
        ParticleEft.Play(EffectConf.Instance.poisonCircle, Position + PoisonCircleOffset);
        List<Enemy> victims = EnemyManager.Instance.GetEnemyListInRadius(Position, mediumDetectDis);
        foreach (Enemy enemy in victims)
        {
            enemy.TakeDamage(PoisonDamage, DamageType.剧毒伤害);
            // The poison state goes only to enemies that survive the direct damage.
            if (enemy.IsAlive)
            {
                enemy.abnormalMachine.AddAbnormalState(AbnormalStateType.中毒状态, PoisonSeconds);
            }
        }

        // The hiss and the cloud play even when nobody is near, but the strike sound needs at
        // least one victim.
        if (victims.Count > 0)
        {
            AudioManager.Ins.PlayPeaStrikeSfx();
        }
    }
}
