namespace Starbloom.Battle;

/// <summary>Frozen: the entity stands still in a block of ice, and is left cold when it thaws.</summary>
public sealed class FreezeAbnormalState(Entity owner, float duration) : AbnormalState(owner, duration)
{
    private IcicleEft? freezeIce;

    public override AbnormalStateType abnormalStateType => AbnormalStateType.冻结状态;

    public override Color myColor => ColdAbnormalState.Tint;

    public override void Enter()
    {
        base.Enter();
        freezeIce ??= PoolManager.Ins.GetObj<IcicleEft>(EffectConf.Instance.freezeIce);
        freezeIce.InitSrEffect(entity.Position, abnormalTimer);
        freezeIce.InitSort(entity.GetMaxSrSortingOrder() + 1);
        freezeIce.Node.AttachTo(entity.Node);
        entity.RefreshAnimSpeedAndVelocity(abnormalStateType);
    }

    public override void Exit()
    {
        base.Exit();
        freezeIce?.SelfDestroy();
        freezeIce = null;

        // A first cold is not in the machine's list before the next step, so the entity is told of it.
        bool isCold = stateMachine.AddAbnormalState(AbnormalStateType.寒冷状态, UsualDuration);
        entity.RefreshAnimSpeedAndVelocity(isCold ? AbnormalStateType.寒冷状态 : AbnormalStateType.None);
    }
}
