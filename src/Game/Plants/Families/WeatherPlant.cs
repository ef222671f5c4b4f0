namespace Starbloom.Plants;

/// <summary>A plant that sends a cloud after an enemy and then has to recover.</summary>
public abstract class WeatherPlant : AttackPlant
{
    public float attackCd = 10;

    /// <summary>Seconds that the cloud takes to reach its target.</summary>
    public float traceDuration = 2;

    protected bool isInAttackCd;

    private float attackCdTimer;

    public abstract void WeatherAttack();

    protected override void EventWhenPlanted()
    {
        isInAttackCd = false;
        attackCdTimer = attackCd.Varied();
    }

    protected override void EnableAwakeUpdate()
    {
        if (!isInAttackCd)
        {
            JudgeAttackUpdate();
        }
        else if (attackCdTimer.RunDown())
        {
            isInAttackCd = false;
            anim.SetTrigger("RestoreTrig");
            attackCdTimer = NextCooldown(attackCd);
        }
    }

    protected abstract void JudgeAttackUpdate();
}
