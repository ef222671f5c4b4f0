/*
 * Alternates between an idle state, which bites at medium range, and a chewing state, which
 * punches at short range; eatZombieNum tells them apart. The update only sets the attack trigger
 * and locks canAttack. The hit itself comes when a clip event, relayed by LeoCancerNutAnimTrig,
 * calls BiteZombie or BoxingZombie, and each of these starts the cooldown that unlocks canAttack.
 * When the chew timer ends, the meal becomes health and the nut is idle again.
 */
namespace Starbloom.Plants;

/// <summary>The fusion of lion and nut: a wall that swallows enemies, boxes while it chews and heals by the meal.</summary>
public sealed class LeoCancerNut : DefensePlant
{
    private const int defaultAttackValue = 40;
    private const float attackCdSecond = 2;
    private const float chewTime = 40;
    private const int Mouthful = 2;
    private const int HealPerEnemy = 1000;
    private const float PushDistance = 0.2f;
    private const float PushSeconds = 0.2f;

    [Bind] private Node smallBandage = null!;
    [Bind] private Node bigBandage = null!;
    [Bind] private Node normalMouse = null!;
    [Bind] private Node chewMouse = null!;

    private int currentAttackValue;
    private bool canAttack = true;
    private int eatZombieNum;
    private float chewTimer;

    public override PlantType plantType => PlantType.狮子蟹坚果;

    public override PlantQualityType plantQualityType => PlantQualityType.紫卡植物;

    public bool isInIdle => eatZombieNum == 0;

    public void BiteZombie()
    {
        AudioManager.Ins.PlayChomperBiteSfx();
        List<Enemy> bitten =
            EnemyManager.Instance.GetZombieListCanBeBite(lineNum, Position, shorterDetectDis, mediumDetectDis, Mouthful);
        foreach (Enemy enemy in bitten)
        {
            // Edible enemies are removed and counted for the later healing; the others only take
            // the current attack value.
            if (enemy.CanBeEat)
            {
                eatZombieNum++;
                enemy.DieWithoutDeathLanguage();
            }
            else
            {
                enemy.TakeDamage(currentAttackValue, DamageType.常规伤害);
            }
        }

        ObjPools.ReleaseList(bitten);
        // The list is already back in its pool, so success is read from the meal count. A bite
        // that swallowed nothing leaves the nut idle, and its next attack is a bite again.
        anim.SetBool("IsSuccessBite", !isInIdle);
        chewTimer = chewTime;
        // Runs even if the target has gone by the time of the bite; without it canAttack would
        // stay false.
        DelayCd();
    }

    public void BoxingZombie()
    {
        List<Enemy> hit =
            EnemyManager.Instance.GetNormalZombieListByAttackRange(lineNum, Position, shorterDetectDis, shortDetectDis);
        foreach (Enemy enemy in hit)
        {
            enemy.TakeDamage(currentAttackValue, DamageType.常规伤害);

            // One that the punch left dying or dead has gone from the lists and stays where it fell.
            if (enemy.IsOnBattlefield())
            {
                enemy.HorizontalMoveDistance(enemy.Position.X + PushDistance, PushSeconds);
            }
        }

        if (hit.Count > 0)
        {
            AudioManager.Ins.PlayClipSfx();
        }

        DelayCd();
    }

    public void ShowNormalMouse(bool show)
    {
        normalMouse.Active = show;
        chewMouse.Active = !show;
    }

    protected override void EnableAwakeUpdate()
    {
        // While canAttack is false neither branch runs, so the chew timer also stands still during
        // a swing and its cooldown, and a nut that keeps punching chews for longer than 40
        // seconds.
        if (canAttack && isInIdle)
        {
            IdleStateUpdate();
        }
        else if (canAttack)
        {
            ChewStateUpdate();
        }
    }

    protected override void InFullStateAdditional() => ShowWear(defaultAttackValue, bandages: 0);

    protected override void InHalfStateAdditional() => ShowWear(defaultAttackValue / 2, bandages: 1);

    protected override void InWornStateAdditional() => ShowWear(defaultAttackValue / 4, bandages: 2);

    protected override void ResetState()
    {
        base.ResetState();
        InFullState();
        ShowNormalMouse(true);
        eatZombieNum = 0;
        // A reset between the trigger and the end of the cooldown would otherwise leave the nut
        // unable to attack.
        canAttack = true;
    }

    /// <summary>
    /// Wear weakens both attacks: 40 with no bandage, 20 with the small one, 10 with both.
    /// </summary>
    private void ShowWear(int attack, int bandages)
    {
        currentAttackValue = attack;
        smallBandage.Active = bandages >= 1;
        bigBandage.Active = bandages >= 2;
    }

    private void IdleStateUpdate() => AttackZombie(mediumDetectDis);

    private void ChewStateUpdate()
    {
        AttackZombie(shortDetectDis);
        if (chewTimer.RunDown())
        {
            anim.SetTrigger("SwallowTrig");
            // Two swallowed enemies heal 2 * 1000 = 2000; the count must be read before it is
            // cleared below.
            HealingHP(eatZombieNum * HealPerEnemy);
            eatZombieNum = 0;
        }
    }

    /// <summary>Starts a bite, or while it chews a punch, if an enemy is within reach.</summary>
    private void AttackZombie(float reach)
    {
        if (IsTimeToDetect() && EnemyWithin(reach) != null)
        {
            canAttack = false;
            anim.SetTrigger("AttackTrig");
        }
    }

    private void DelayCd() => After(attackCdSecond, () => canAttack = true);
}
