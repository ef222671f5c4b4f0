/*
 * Adds poison to the inherited spore strike, and bursts green instead of purple.
 */
namespace Starbloom.Battle;

/// <summary>A spore that poisons what it strikes.</summary>
public sealed class PoisonedSporeBullet : SporeBullet
{
    public override BulletType bulletType => BulletType.毒孢子子弹;

    protected override void DamageTargetEntity(IBulletStrike target, Node hitObject)
    {
        SetDamageType(DamageType.剧毒伤害);
        base.DamageTargetEntity(target, hitObject);
        // A struck object without an Entity takes the strike but no poison.
        hitObject.Get<Entity>()?.abnormalMachine.AddAbnormalState(AbnormalStateType.中毒状态, AbnormalState.UsualDuration);
    }

    protected override void CreateHitEffect(Vector2 hitPosition) => Burst(EffectConf.Instance.greenParticle);
}
