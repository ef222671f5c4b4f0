/*
 * Keeps a particle on the entity while the cold lasts, and has the entity work out its animation
 * speed and velocity anew on entry and on exit.
 */
namespace Starbloom.Battle;

/// <summary>Cold: the entity moves and acts at half speed.</summary>
public sealed class ColdAbnormalState(Entity owner, float duration) : AbnormalState(owner, duration)
{
    /// <summary>
    /// Shared with the frozen state, which shows this same colour.
    /// </summary>
    public static readonly Color Tint = new(0.2f, 0.4f, 1);

    private AbnormalParticle? coldParticle;

    public override AbnormalStateType abnormalStateType => AbnormalStateType.寒冷状态;

    public override Color myColor => Tint;

    public override void Enter()
    {
        base.Enter();
        Attach(ref coldParticle, EffectConf.Instance.coldStateParticle);
        entity.RefreshAnimSpeedAndVelocity(abnormalStateType);
        AudioManager.Ins.PlayColdSfx();
    }

    public override void Exit()
    {
        base.Exit();
        coldParticle?.SelfDestroy();
        coldParticle = null;
        // None tells the entity that this cold no longer counts.
        entity.RefreshAnimSpeedAndVelocity(AbnormalStateType.None);
    }
}
