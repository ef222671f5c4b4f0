namespace Starbloom.Battle;

/// <summary>One timed element state of an entity. It is made once and switched on and off from then on.</summary>
public abstract class AbnormalState(Entity entity, float duration)
{
    /// <summary>How long the cold of a snow star or of a thaw lasts, and the poison of a spore.</summary>
    public const float UsualDuration = 10;

    public bool isEnable { get; private set; } = true;

    public float abnormalDuration { get; } = duration;

    public float abnormalTimer { get; set; } = duration;

    public int accrual { get; set; }

    public virtual AbnormalStateType abnormalStateType => AbnormalStateType.None;

    public virtual Color myColor => Color.White;

    protected Entity entity { get; } = entity;

    protected AbnormalStatusStateMachine stateMachine => entity.abnormalMachine;

    public virtual void Enter() => isEnable = true;

    public virtual void StateUpdate()
    {
        if (abnormalTimer > 0 && (abnormalTimer -= Time.Delta) <= 0)
        {
            Exit();
        }
    }

    public virtual void Exit()
    {
        isEnable = false;
        accrual = 0;
        stateMachine.RefreshEntityColor();
    }

    protected void Attach(ref AbnormalParticle? particle, Template template)
    {
        particle ??= PoolManager.Ins.GetObj<AbnormalParticle>(template);
        particle.InitAbnormalParticle(entity.Node);
    }
}
