/*
 * Gives the shared base the shock's state type and violet tint, logging after the base's steps on
 * both edges and sounding the shock on entry.
 */
namespace Starbloom.Battle;

/// <summary>Shock: tints the entity.</summary>
public sealed class ElectricAbnormalState(Entity owner, float duration) : AbnormalState(owner, duration)
{
    public override AbnormalStateType abnormalStateType => AbnormalStateType.触电状态;

    public override Color myColor => new(0.6f, 0.3f, 1);

    public override void Enter()
    {
        base.Enter();
        Log.Info("触电粒子");
        AudioManager.Ins.PlayElectricShockSfx();
    }

    public override void Exit()
    {
        base.Exit();
        Log.Info("移除触电粒子");
    }
}
