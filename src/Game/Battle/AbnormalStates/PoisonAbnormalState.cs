/*
 * Ties two things to the poisoned time: a particle, attached on entry and destroyed on exit, and a
 * one-second timer, checked in each update, whose turns make the entity lose health.
 */
namespace Starbloom.Battle;

/// <summary>Poison: the entity loses a share of its health every second.</summary>
public sealed class PoisonAbnormalState(Entity owner, float duration) : AbnormalState(owner, duration)
{
    private const float lostHPDuration = 1;

    private AbnormalParticle? poisonParticle;
    private float lostHPTimer;

    public override AbnormalStateType abnormalStateType => AbnormalStateType.中毒状态;

    public override Color myColor => new(0, 0.7f, 0);

    public override void Enter()
    {
        base.Enter();
        Attach(ref poisonParticle, EffectConf.Instance.poisonStateParticle);
        // Set anew on entry, so that an interval partly spent before does not carry over.
        lostHPTimer = lostHPDuration;
    }

    public override void StateUpdate()
    {
        base.StateUpdate();
        if (lostHPTimer.Every(lostHPDuration))
        {
            entity.LostHPByPoison();
        }
    }

    public override void Exit()
    {
        base.Exit();
        poisonParticle?.SelfDestroy();
        poisonParticle = null;
    }
}
