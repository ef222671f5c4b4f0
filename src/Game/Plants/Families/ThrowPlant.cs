namespace Starbloom.Plants;

/// <summary>A plant that lobs at the first enemy ahead. The kind's throw starts the cooldown.</summary>
public abstract class ThrowPlant : AttackPlant
{
    public float throwCdSeconds = 2.8f;

    /// <summary>Seconds that a lob is in the air.</summary>
    public float throwTime = 2;
    public float detectThrowTime = 0.1f;

    protected bool canThrow = true;
    protected Vector2 throwTargetPos;

    private float detectThrowTimer = 0.1f;

    public abstract void Throw();

    /// <summary>Shows the next missile in the plant's hand.</summary>
    public abstract void ShowThrowBullet();

    protected override void EventWhenPlanted() => canThrow = true;

    protected override void EnableAwakeUpdate()
    {
        if (canThrow && detectThrowTimer.Every(detectThrowTime, Countdown.Spread))
        {
            JudgeThrowUpdate();
        }
    }

    protected virtual void JudgeThrowUpdate()
    {
        if (Aim() != null)
        {
            anim.SetTrigger("ThrowTrig");
            canThrow = false;
        }
    }

    /// <summary>Lobs at the first enemy ahead, or at the place where the last one stood.</summary>
    protected Bullet Lob(BulletType type, int attack, Vector2 from) => Aim() is { } target
        ? this.FireLobbed(type, attack, from, target, throwTime)
        : this.FireLobbed(type, attack, from, throwTargetPos, lineNum, throwTime);

    protected void CdEnter() => After(NextCooldown(throwCdSeconds), () => canThrow = true);

    protected void UmbrellaLeafAdditionalAttack(int attackValue)
    {
        foreach (Plant plant in PlantManager.Instance.plantList)
        {
            if (plant is IJointAttacker ally && Vector2.Distance(plant.Position, Position) < mediumDetectDis)
            {
                ally.SetAdditionalAttack(attackValue, lineNum);
            }
        }
    }

    private Enemy? Aim()
    {
        Enemy? target = EnemyManager.Instance.GetFrontZombieAndUnderWater(lineNum, Position);
        throwTargetPos = target?.Position ?? throwTargetPos;
        return target;
    }
}
