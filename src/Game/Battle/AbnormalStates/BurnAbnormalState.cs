/*
 * Supplies the burn's state type and orange tint to the shared base, and adds a log line and, on
 * entry, an ignite sound after the base's own steps.
 */
namespace Starbloom.Battle;

/// <summary>Burn: tints the entity and shuts out cold.</summary>
public sealed class BurnAbnormalState(Entity owner, float duration) : AbnormalState(owner, duration)
{
    public override AbnormalStateType abnormalStateType => AbnormalStateType.烧伤状态;

    public override Color myColor => new(1, 0.5f, 0);

    public override void Enter()
    {
        base.Enter();
        Log.Info("烧伤粒子");
        AudioManager.Ins.PlayIgniteSfx();
    }

    public override void Exit()
    {
        base.Exit();
        Log.Info("移除烧伤粒子");
    }
}
