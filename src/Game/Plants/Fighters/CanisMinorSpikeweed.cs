/*
 * Strikes in a loop of trigger, clip event and cooldown, with canAttack as the gate. An enemy
 * within reach starts the clip, the clip's event calls AttackZombie, and that starts the wait
 * which opens the gate again.
 */
namespace Starbloom.Plants;

/// <summary>The little dog that lies flat and pricks the feet of all who walk over it.</summary>
public sealed class CanisMinorSpikeweed : AttackPlant
{
    private const float attackCD = 1.4f;
    private const float CdSpread = 0.05f;
    private const int critRate = 20;

    private bool canAttack = true;

    public override PlantType plantType => PlantType.小犬地刺;

    public override bool CanDefaultBeEat => false;

    public override bool CanBeShoot => false;

    public override bool CanBeDetectByJump => false;

    public override bool CanGrowInTile => true;

    public override bool CanGrowOnLilyPad => false;

    public override bool CanGrowOnBasePlant => false;

    public override bool CanGrowOnFlowerpot => false;

    public void AttackZombie()
    {
        // One roll serves the whole blow: in 20 of 100 cases all those pricked take double damage.
        int damage = GetAttackValue() * (Chance.Percent(critRate) ? 2 : 1);
        var reach = Reach.Around(Position, shorterDetectDis, shortDetectDis);
        List<Enemy> pricked = EnemyManager.Instance.enemyList.AllIn(lineNum, reach, static e => e.currentCell != null);
        foreach (Enemy enemy in pricked)
        {
            enemy.TakeDamage(damage, DamageType.常规伤害);
        }

        if (pricked.Count > 0)
        {
            AudioManager.Ins.PlayPeaStrikeSfx();
        }

        // Runs even when nobody was pricked, since canAttack would otherwise stay false. The wait
        // is between 1.35 and 1.45 seconds.
        CDing(attackCD + Rng.Rules.Range(-CdSpread, CdSpread));
    }

    protected override void EventWhenPlanted() => canAttack = true;

    protected override void EnableAwakeUpdate()
    {
        if (canAttack && EnemyWithin(shortDetectDis) != null)
        {
            anim.SetTrigger("AttackTrig");
            canAttack = false;
        }
    }

    private void CDing(float seconds) => After(seconds, () => canAttack = true);
}
