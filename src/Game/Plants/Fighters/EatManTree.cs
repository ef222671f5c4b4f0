/*
 * Runs a cycle of four states: idle, biting, chewing and swallowing. Idle looks for an enemy and
 * chewing runs down a timer, both from the frame update. Biting and swallowing have no update of
 * their own and end when a clip event calls BiteEnemy or EnterIdleFromSwallow.
 */
namespace Starbloom.Plants;

/// <summary>A tall tree that swallows the enemy before it and chews for a long time.</summary>
public sealed class EatManTree : AttackPlant
{
    [Bind] private Node zombieHand = null!;

    private float chewTimer;

    /// <summary>Idle, biting, chewing and swallowing.</summary>
    public enum EatManTreeState
    {
        待机状态,
        啃咬状态,
        咀嚼状态,
        吞咽状态,
    }

    public override PlantType plantType => PlantType.食人树;

    public override PlantQualityType plantQualityType => PlantQualityType.蓝卡植物;

    public override bool CanBeJump => false;

    public EatManTreeState eatManTreeState { get; private set; }

    public void BiteEnemy()
    {
        AudioManager.Ins.PlayChomperBiteSfx();
        // The enemy is looked for again, because the one that started the clip may have gone. With
        // none there the tree goes back to idle; one that cannot be eaten takes plain damage
        // instead.
        Enemy? enemy = EnemyWithin(shortDetectDis);
        if (enemy is { CanBeEat: true })
        {
            enemy.DieWithoutDeathLanguage();
            TransToChew();
        }
        else
        {
            enemy?.TakeDamage(GetAttackValue(), DamageType.常规伤害);
            TransToIdle();
        }
    }

    public void EnterIdleFromSwallow() => TransToIdle();

    protected override void EventWhenPlanted() => TransToIdle();

    protected override void EnableAwakeUpdate()
    {
        if (eatManTreeState == EatManTreeState.待机状态)
        {
            IdleUpdate();
        }
        else if (eatManTreeState == EatManTreeState.咀嚼状态)
        {
            ChewUpdate();
        }
    }

    protected override void EventWhenRisingStarGrade()
    {
        // A rise in grade cuts the chewing short, whatever time is left.
        if (eatManTreeState == EatManTreeState.咀嚼状态)
        {
            TransToSwallow();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        zombieHand.Active = false;
    }

    private void IdleUpdate()
    {
        if (IsTimeToDetect() && EnemyWithin(shortDetectDis) != null)
        {
            TransToBite();
        }
    }

    private void ChewUpdate()
    {
        if (chewTimer.RunDown())
        {
            TransToSwallow();
        }
    }

    private float GetChewDurationByStarGrade() => ByGrade(50, 40, 30);

    private void TransToIdle()
    {
        eatManTreeState = EatManTreeState.待机状态;
        // The chewing time is set here, ahead of the bite, from the grade held on entering idle:
        // about 50, 40 or 30 seconds. ChewUpdate then only runs it down.
        chewTimer = GetChewDurationByStarGrade().Varied();
        anim.SetBool("IsEnterChew", false);
        zombieHand.Active = false;
    }

    private void TransToBite()
    {
        eatManTreeState = EatManTreeState.啃咬状态;
        anim.SetTrigger("BiteTrig");
    }

    private void TransToChew()
    {
        eatManTreeState = EatManTreeState.咀嚼状态;
        anim.SetBool("IsEnterChew", true);
        zombieHand.Active = true;
    }

    private void TransToSwallow()
    {
        eatManTreeState = EatManTreeState.吞咽状态;
        anim.SetTrigger("SwallowTrig");
    }
}
