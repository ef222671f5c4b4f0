namespace Starbloom.Plants;

/// <summary>A plant that strikes what comes near. The kind senses, clears canAttack and starts the cooldown.</summary>
public abstract class CloseCombatPlant : AttackPlant
{
    public float closeAttackDis = mediumDetectDis;
    public float closeAttackCd = 2.8f;

    protected bool canAttack = true;

    public abstract void CloseCombatAttack();

    protected override void EventWhenPlanted() => canAttack = true;

    protected void EnterCd() => After(closeAttackCd.Varied(), () => canAttack = true);
}
