/*
 * Moves through four states. The update takes it from idle to biting, BiteZombie decides between
 * chewing and idle, the timer or a rise in grade ends the chewing, and TransToIdle closes the
 * swallowing. Biting has no time limit here, so it lasts until BiteZombie or TransToIdle is
 * called.
 */
namespace Starbloom.Plants;

/// <summary>The lion flower: it swallows a mouthful of enemies whole and then chews for a long time.</summary>
public sealed class LeoFlower : AttackPlant
{
    public float chewDuration = 40;

    [Bind] private Node zombieHand = null!;

    private float chewTimer;

    /// <summary>Idle, biting, chewing and swallowing.</summary>
    public enum LeoFlowerState
    {
        待机状态,
        攻击状态,
        咀嚼状态,
        吞咽状态,
    }

    public override PlantType plantType => PlantType.狮子花;

    public LeoFlowerState leoFlowerState { get; private set; }

    public void TransToIdle()
    {
        leoFlowerState = LeoFlowerState.待机状态;
        ShowChewing(false);
    }

    public void BiteZombie()
    {
        bool isEnterChew = false;
        List<Enemy> bitten =
            EnemyManager.Instance.GetZombieListCanBeBite(lineNum, Position, shorterDetectDis, mediumDetectDis, Grade + 1);
        foreach (Enemy enemy in bitten)
        {
            // One edible enemy is enough to chew; if none is, or the list is empty, the flower is
            // idle again at once.
            isEnterChew |= enemy.CanBeEat;
            if (enemy.CanBeEat)
            {
                enemy.DieWithoutDeathLanguage();
            }
            else
            {
                enemy.TakeDamage(GetAttackValue(), DamageType.常规伤害);
            }
        }

        // The list goes back to the pool, so nothing may read it from here on.
        ObjPools.ReleaseList(bitten);
        AudioManager.Ins.PlayChomperBiteSfx();
        leoFlowerState = isEnterChew ? LeoFlowerState.咀嚼状态 : LeoFlowerState.待机状态;
        // Set even when nothing was swallowed, but it runs only while chewing.
        chewTimer = chewDuration.Varied();
        ShowChewing(isEnterChew);
    }

    protected override void EnableAwakeUpdate()
    {
        if (leoFlowerState == LeoFlowerState.待机状态 && IsTimeToDetect() && EnemyWithin(mediumDetectDis) != null)
        {
            leoFlowerState = LeoFlowerState.攻击状态;
            anim.SetTrigger("BiteTrig");
        }
        else if (leoFlowerState == LeoFlowerState.咀嚼状态 && chewTimer.RunDown())
        {
            Swallow();
        }
    }

    protected override void EventWhenRisingStarGrade()
    {
        if (leoFlowerState == LeoFlowerState.咀嚼状态)
        {
            Swallow();
        }
    }

    protected override void ResetState()
    {
        base.ResetState();
        TransToIdle();
    }

    private void Swallow()
    {
        // The hand and the animator's flag stay as they are until TransToIdle clears them.
        leoFlowerState = LeoFlowerState.吞咽状态;
        anim.SetTrigger("SwallowTrig");
    }

    private void ShowChewing(bool isChewing)
    {
        zombieHand.Active = isChewing;
        anim.SetBool("IsEnterChew", isChewing);
    }
}
