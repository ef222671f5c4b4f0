/*
 * Starts its clip on planting, and the clip's event calls Freeze, which strikes the enemies,
 * leaves the sword and ends the plant. The coffee bean only sets a flag for LeaveSword, so its
 * call must come after planting, which clears the flag, and before Freeze.
 */
namespace Starbloom.Plants;

/// <summary>The ice mushroom: it freezes every enemy once and leaves its sword standing in the lane.</summary>
public sealed class HerculesIceShroom : AttackPlant
{
    private const float SwordSecondsPerGrade = 30;
    private const int SwordOrder = 5000;

    public float freezeDuration = 4;

    private bool isAwakeByCoronaBorealisCoffeeBean;

    public override PlantType plantType => PlantType.武仙冰菇;

    public override bool IsMushroom => true;

    public void AwakeByCoronaBorealisCoffeeBean() => isAwakeByCoronaBorealisCoffeeBean = true;

    public override void TranslationToAwake()
    {
        base.TranslationToAwake();
        isIntangible = true;
    }

    public void Freeze()
    {
        ParticleEft.Play(EffectConf.Instance.iceStarBoomParticle, Position);
        AudioManager.Ins.PlayIceMagicSfx();
        SpecialEffectManager.Ins.WhiteSplashScreen();
        // Walks a copy, because enemies that die from the damage may leave the list during the
        // loop.
        foreach (Enemy enemy in EnemyManager.Instance.enemyList.ToArray())
        {
            enemy.TakeDamage(GetAttackValue(), DamageType.寒冰伤害);
            if (enemy.IsAlive)
            {
                enemy.abnormalMachine.AddAbnormalState(AbnormalStateType.冻结状态, freezeDuration);
            }
        }

        // Comes before Die, as the sword takes its position, lane and grade from the living plant.
        LeaveSword();
        Die();
    }

    protected override void EventWhenPlanted()
    {
        isAwakeByCoronaBorealisCoffeeBean = false;
        anim.SetTrigger("BoomTrig");
    }

    private void LeaveSword()
    {
        IceSwordMachine sword = Effect_Anim.Play<IceSwordMachine>(EffectConf.Instance.iceSwordMachine, Position);
        sword.SetAnimSort(SwordOrder - (OrdersPerRow * lineNum));
        // A two-star plant gives 30 * 2 = 60 seconds, or 120 with the coffee bean's flag set.
        sword.InitIceSwordMachine(lineNum, SwordSecondsPerGrade * Grade * (isAwakeByCoronaBorealisCoffeeBean ? 2 : 1), Grade);
    }
}
