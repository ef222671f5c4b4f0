/*
 * Guards its surroundings in three stances. Idle looks for a target and raises the axe, Standing
 * strikes or withdraws, and Changing waits for a clip event to name the next stance. A strike
 * clears canAttack and starts a clip, whose event calls CloseCombatAttack; that deals the blow and
 * starts the cooldown that sets canAttack again.
 */
namespace Starbloom.Plants;

/// <summary>The battle-axe bull: it knocks back all that comes near and crushes with every seventh blow.</summary>
public sealed class BattleAxeTaurus : CloseCombatPlant
{
    private const int BlowsToWrath = 7;
    private const int WrathMultiple = 20;
    private const float KnockBackDistance = 0.5f;
    private const float KnockBackSeconds = 0.5f;

    [Bind] private Node cursorTransform = null!;
    private Stance stateOrder;
    private int warthNum;

    private enum Stance
    {
        Idle,
        Standing,
        Changing,
    }

    public override PlantType plantType => PlantType.战斧金牛;

    public override PlantQualityType plantQualityType => PlantQualityType.金卡植物;

    private bool HasTarget => EnemyManager.Instance.GetZombieBySquash(lineNum, Position, closeAttackDis) != null;

    public void TransToIdleState() => stateOrder = Stance.Idle;

    public void TransToStandState() => stateOrder = Stance.Standing;

    public void CreateCursor() =>
        BaseEffect.Play<DownBrandishCursor>(GameConf.Instance.downBrandishCursor, cursorTransform.Position).FaceBack();

    public override void CloseCombatAttack()
    {
        // Runs 1 to 6 and then back to 0, so the seventh blow is the one of wrath. A blow that
        // hits nobody counts as well.
        warthNum = (warthNum + 1) % BlowsToWrath;
        List<Enemy> targets = EnemyManager.Instance.GetNormalZombieListAndUnderWaterByAttackRange(
            lineNum, Position, closeAttackDis, closeAttackDis);
        foreach (Enemy enemy in targets)
        {
            Hew(enemy, isWrath: warthNum == 0);
        }

        ParticleEft.Play(EffectConf.Instance.whiteMistEft, Foot);
        AudioManager.Ins.PlaySquashSquishSfx();
        Utils.CameraShake();
        EnterCd();
    }

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        TransToIdleState();
        warthNum = 0;
    }

    protected override void EnableAwakeUpdate()
    {
        if (stateOrder == Stance.Idle && IsTimeToDetect() && HasTarget)
        {
            AudioManager.Ins.PlaySquashDoubtSfx();
            TransToTansState("GlanceTrig");
        }
        else if (stateOrder == Stance.Standing && canAttack)
        {
            StrikeOrWithdraw();
        }
    }

    private void StrikeOrWithdraw()
    {
        if (HasTarget)
        {
            anim.SetTrigger("StandAttackTrig");
            canAttack = false;
        }
        else
        {
            TransToTansState("WithdrawTrig");
        }
    }

    private void TransToTansState(string trigger)
    {
        anim.SetTrigger(trigger);
        // The frame update does nothing in this stance, which keeps the trigger from being set
        // again while the clip plays.
        stateOrder = Stance.Changing;
    }

    private void Hew(Enemy enemy, bool isWrath)
    {
        if (isWrath)
        {
            BaseEffect.Play<GoldMound>(GameConf.Instance.goldMoundEft, enemy.Position);
            enemy.TakeMassiveDamage(WrathMultiple * GetAttackValue());
        }
        else
        {
            enemy.TakeDamage(GetAttackValue(), DamageType.常规伤害);
        }

        // Checked after the damage, so an enemy that the blow took off the list is not pushed.
        // Those in mid-jump, intangible or heavy keep their place.
        if (enemy is { isJumping: false, isIntangible: false }
            && enemy.CanBeDetectUnderWater() && enemy.IsInNormalZombieList() && !enemy.IsZombieHeavy())
        {
            enemy.JumpDistance(enemy.Position.X + KnockBackDistance, KnockBackSeconds);
        }
    }
}
