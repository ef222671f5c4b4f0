/*
 * Charges and discharges in a loop: each production adds one to MoonProduced, and a full store
 * with an enemy ahead triggers the shooting clip. The clip's event then calls Attack, which
 * freezes the lane and empties the store. Between trigger and Attack, canShoot stays false. Moons
 * still in store at death are given out as light.
 */
namespace Starbloom.Plants;

/// <summary>The moon vase: it stores a moon with each production and pours a full store out as a freezing beam.</summary>
public sealed class MoonAquarius : ProducePlant
{
    private const float FreezeSeconds = 4;
    private static readonly Color LaserColor = new(0.15f, 0.6f, 1.5f);

    public int attackValue = 40;
    public int maxMoon = 12;

    [Bind] private SpriteRenderer waterSr = null!;
    [Bind] private Sprite fullWaterSprite = null!;
    [Bind] private Sprite halfWaterSprite = null!;
    [Bind] private Sprite littleWaterSprite = null!;
    [Bind] private Node faceObj = null!;
    [Bind] private Node smileObj = null!;
    private bool canShoot = true;
    private int moonProduced;

    public override PlantType plantType => PlantType.月灵水瓶;

    public override PlantQualityType plantQualityType => PlantQualityType.金卡植物;

    public int MoonProduced
    {
        get => moonProduced;
        // Change the count through this setter and not through the field, or the water picture
        // falls out of step. A null sprite switches the water node off.
        private set
        {
            moonProduced = value;
            waterSr.Sprite = Wear.PickLevel(value, maxMoon, fullWaterSprite, halfWaterSprite, littleWaterSprite, null);
            waterSr.Node.Active = waterSr.Sprite != null;
        }
    }

    public void HideSmile() => SwitchSmile(false);

    /// <summary>
    /// The count has no upper limit here: with no enemy ahead it can reach 14 against a maxMoon of
    /// 12, which is why the firing test uses &gt;=.
    /// </summary>
    public override void ProduceStarLight()
    {
        ProduceMoon();
        ProduceBigStarLight();
        MoonProduced++;
    }

    public void Attack()
    {
        AudioManager.Ins.PlayIceMagicSfx();
        Vector2 end = CellManager.Instance.GetMostRightCellByLineNum(lineNum)!.position;
        PoolManager.Ins.GetObj<LaserCtrl>(EffectConf.Instance.laserEffect).InitLaser(currentCell!.position, end, LaserColor);
        // The beam drawn above is only a picture; the hits come from this loop over the lane ahead
        // of the plant.
        foreach (Enemy enemy in EnemyManager.Instance.enemyList.AllIn(lineNum, Reach.Ahead(Position), CanFreeze))
        {
            Freeze(enemy);
        }

        MoonProduced = 0;
        canShoot = true;
    }

    protected override void EventWhenPlanted() => produceTimer = Rng.Rules.Range(3, 12.5f);

    protected override void ShowPlanting()
    {
        Effect_Anim.Play<Effect_Anim>(EffectConf.Instance.aquariusSign, Position);
        AudioManager.Ins.PlayWaterDripSfx();
    }

    protected override void EnableAwakeUpdate()
    {
        base.EnableAwakeUpdate();
        // The order of tests matters: IsTimeToDetect is reached only with a full store and no shot
        // pending, and the enemy search only when that check passes.
        if (MoonProduced >= maxMoon && canShoot && IsTimeToDetect(Countdown.Spread)
            && EnemyManager.Instance.GetFrontNearestShootEnemy(lineNum, Position) != null)
        {
            anim.SetTrigger("ShootTrig");
            // Closed at the trigger, so that later updates don't set it again before the clip
            // reaches Attack.
            canShoot = false;
        }
    }

    protected override void ProduceAdditionalAnim() => SwitchSmile(true);

    protected override void DeathLanguage()
    {
        // Needs the count as it stood in life, so it has to run before ResetState sets it to zero.
        for (int i = 0; i < MoonProduced; i++)
        {
            ProduceMoon();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        MoonProduced = 0;
        // The vase may leave play between the trigger and Attack; without this it would come back
        // unable to fire.
        canShoot = true;
        HideSmile();
    }

    /// <summary>
    /// Enemies that fail this test are left out of the beam altogether, so one immune to abnormal
    /// states takes no damage from it either.
    /// </summary>
    private static bool CanFreeze(Enemy enemy) => enemy.CanBeDetect() && !enemy.isImmuneAbnormalStatus && !enemy.isColdEntity;

    private void Freeze(Enemy enemy)
    {
        enemy.TakeDamage(attackValue, DamageType.寒冰伤害);
        if (enemy.IsAlive)
        {
            enemy.abnormalMachine.AddAbnormalState(AbnormalStateType.冻结状态, FreezeSeconds);
        }

        // No light at one star, a small one at two, a medium one at three. The test stands outside
        // the IsAlive check, so enemies killed by the beam give light too.
        if (ByGrade(null, GameConf.Instance.smallStarLight, GameConf.Instance.mediumStarLight) is { } starlight)
        {
            SunManager.Instance.CreateStarLight(starlight, enemy.Position);
        }
    }

    private void ProduceMoon() => SunManager.Instance.CreateStarLight(GameConf.Instance.moonLight, Position);

    /// <summary>
    /// Sets both nodes together, so exactly one of the two faces is active.
    /// </summary>
    private void SwitchSmile(bool isSmiling)
    {
        smileObj.Active = isSmiling;
        faceObj.Active = !isSmiling;
    }
}
