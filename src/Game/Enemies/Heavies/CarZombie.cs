/*
 * Runs a vehicle that keeps driving and, on a half-second timer, crushes plants and batters the
 * other side's enemies and obstacles. The hostile and charmed move updates both ask IsStrikeDue
 * and then call Crush, which hands pairs of finder and action to StrikeOtherSide. Crushing a 小犬地刺
 * punctures the car, and the isDead set there ends the strikes. Subclasses supply the wreckage and
 * can hook the hostile strikes and the squished plants.
 */
namespace Starbloom.Enemies;

/// <summary>Drives over plants and batters the other side instead of eating. A spike punctures it.</summary>
public abstract class CarZombie : Enemy
{
    private const float squishPlantDis = 1.8f;
    private const float damageZombieTime = 0.5f;
    private const int damageZombieAttackValue = 200;

    [Bind] private Node smokeObj = null!;

    private float damageZombieTimer = damageZombieTime;

    public override bool IsCarZombie => true;

    /// <summary>The burst of its normal death.</summary>
    protected abstract Template Wreckage { get; }

    public override void InitEnemy(int lane, Vector2 position)
    {
        base.InitEnemy(lane, position);
        // Without this, a car put into play again would start with the rest of its last countdown.
        damageZombieTimer = damageZombieTime;
        smokeObj.Active = false;
        AudioManager.Ins.PlayDriveCarSfx();
    }

    /// <summary>
    /// A dead car keeps its state, so a late call cannot set it driving again.
    /// </summary>
    public override void TranslationToMoveState() => zombieState = isDead ? zombieState : ZombieState.移动状态;

    /// <summary>
    /// Left empty so that a request to eat does not take the car out of the moving state, where its
    /// strikes run.
    /// </summary>
    public override void TranslationToEatState()
    {
    }

    protected override void NormalMoveUpdate()
    {
        HouseLineUpdate();
        StrikePlantAndCharmZombieUpdate();
    }

    protected override void CharmMoveUpdate()
    {
        // When DieWhenOutMap returns true, the && skips IsStrikeDue, so neither the timer nor the
        // crush runs.
        if (!DieWhenOutMap() && IsStrikeDue())
        {
            Crush();
        }
    }

    protected override void LostHead() => smokeObj.Active = true;

    protected override void DeathLanguage() => Burst(Wreckage);

    protected void Burst(Template wreckage)
    {
        ParticleEftArray.Play(wreckage, Position);
        AudioManager.Ins.PlayCarBoomSfx();
    }

    /// <summary>Runs with every crushing step, whether or not it struck anything.</summary>
    protected virtual void ExtraEventWhenStrikePlant()
    {
    }

    protected virtual void EventWhenSquishPlant(Vector2 plantPosition)
    {
    }

    private static void Batter(Enemy zombie)
    {
        zombie.TakeDamage(damageZombieAttackValue, DamageType.常规伤害);
        AudioManager.Ins.PlayZombieEatSfx();
    }

    private static void Batter(Obstacle obstacle) => obstacle.TakeDamage(damageZombieAttackValue, DamageType.常规伤害);

    /// <summary>A smoking car is off the plants' lists but drives and crushes on; only a dead one stops.</summary>
    private bool IsStrikeDue() => IsAlive && !isDead && damageZombieTimer.Every(damageZombieTime);

    private void StrikePlantAndCharmZombieUpdate()
    {
        if (IsStrikeDue())
        {
            Crush();
            ExtraEventWhenStrikePlant();
        }
    }

    /// <summary>Crushes the plants just ahead, if it is hostile, and batters the other side's enemies and obstacles about it.</summary>
    private void Crush() =>
        StrikeOtherSide(new(PlantsToSquish, SquishPlant), new(ZombiesToBatter, Batter), new(ObstaclesToBatter, Batter));

    private List<Plant> PlantsToSquish() =>
        PlantManager.Instance.GetPlantListCanBeSquishByAttackRange(lineNum, Position, squishPlantDis, squishPlantDis / 2);

    /// <summary>
    /// A hostile car searches the charmed enemies and a charmed car the normal ones, which leaves
    /// its own side out.
    /// </summary>
    private List<Enemy> ZombiesToBatter() => isBeCharm
        ? EnemyManager.Instance.GetNormalZombieListByAttackRange(lineNum, Position, squishPlantDis, squishPlantDis)
        : EnemyManager.Instance.GetCharmZombieListByAttackRange(lineNum, Position, squishPlantDis, squishPlantDis);

    private List<Obstacle> ObstaclesToBatter() => isBeCharm
        ? ToolManager.Ins.GetNormalZombieObstacleListByAttackRange(lineNum, Position, squishPlantDis, squishPlantDis)
        : ToolManager.Ins.GetCharmZombieObstacleListByAttackRange(lineNum, Position, squishPlantDis, squishPlantDis);

    private void SquishPlant(Plant plant)
    {
        // Read before the plant dies, so the hook at the end does not depend on a dead plant's
        // position.
        Vector2 plantPosition = plant.Position;
        if (plant.plantType == PlantType.小犬地刺)
        {
            plant.Die();
            BePunctureTire();
        }
        else
        {
            plant.DieBySquish();
            AudioManager.Ins.PlayZombieEatSfx();
        }

        EventWhenSquishPlant(plantPosition);
    }

    /// <summary>
    /// Stops the car without setting zombieState here or calling Die. The move update may therefore
    /// still run, and it is isDead that makes IsStrikeDue refuse further strikes.
    /// </summary>
    private void BePunctureTire()
    {
        LoseHandAndHead();
        SetStopMove();
        isDead = true;
        anim.SetTrigger("PunctureTireTrig");
        AudioManager.Ins.PlayPuncturnTireSfx();
    }
}
