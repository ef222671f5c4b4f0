namespace Starbloom.Battle;

/// <summary>An entity's element states: at most one of each kind, with the rules of which ends which.</summary>
public sealed class AbnormalStatusStateMachine(Entity entity)
{
    private readonly Dictionary<AbnormalStateType, AbnormalState> abnormalDic = [];

    /// <summary>In order of first addition. A new kind joins at the next step, so a running walk is never disturbed.</summary>
    private readonly List<AbnormalState> abnormalStateList = [];

    private bool isDirty = true;
    private bool isClearing;

    /// <summary>Starts the state or replaces its time left; false if the entity refuses it.</summary>
    public bool AddAbnormalState(AbnormalStateType type, float duration, int accrual = 0)
    {
        if (Refuses(type))
        {
            return false;
        }

        if (type is AbnormalStateType.寒冷状态 or AbnormalStateType.冻结状态)
        {
            RemoveBurn();
        }
        else if (type == AbnormalStateType.烧伤状态)
        {
            RemoveColdAndFreeze();
        }

        bool isNew = !abnormalDic.TryGetValue(type, out AbnormalState? state);
        state ??= abnormalDic[type] = Create(type, duration);
        isDirty |= isNew;
        state.abnormalTimer = duration;
        state.accrual += accrual;
        if (isNew || !state.isEnable)
        {
            state.Enter();
        }

        entity.SetColor(state.myColor);
        return true;
    }

    public void RemoveAbnormalState(AbnormalStateType type)
    {
        if (abnormalDic.GetValueOrDefault(type) is { isEnable: true } state)
        {
            state.Exit();
        }
    }

    public void RemoveBurn() => FindActive(AbnormalStateType.烧伤状态)?.Exit();

    /// <summary>True if it ended any. The cold of a thaw outlasts the walk unless it comes later in the list.</summary>
    public bool RemoveColdAndFreeze()
    {
        bool endedAny = false;
        foreach (AbnormalState state in abnormalStateList)
        {
            if (state is { isEnable: true, abnormalStateType: AbnormalStateType.寒冷状态 or AbnormalStateType.冻结状态 })
            {
                state.Exit();
                endedAny = true;
            }
        }

        return endedAny;
    }

    public void RemoveAllAbnormalState()
    {
        isClearing = true;
        foreach (AbnormalStateType type in abnormalDic.Keys)
        {
            RemoveAbnormalState(type);
        }

        isClearing = false;
        entity.RefreshAnimSpeedAndVelocity(AbnormalStateType.None);
        RefreshEntityColor();
    }

    public bool IsInAnyAbnormal(AbnormalStateType type) => FindActive(type) != null;

    public void StateMachineUpdate()
    {
        if (isDirty)
        {
            isDirty = false;
            abnormalStateList.Clear();
            abnormalStateList.AddRange(abnormalDic.Values);
        }

        foreach (AbnormalState state in abnormalStateList)
        {
            if (state.isEnable)
            {
                state.StateUpdate();
            }
        }
    }

    public void RefreshEntityColor()
    {
        if (abnormalStateList.Find(static state => state.isEnable) is { } first)
        {
            entity.SetColor(first.myColor);
        }
        else
        {
            entity.RestoreColor();
        }
    }

    /// <summary>An entity that the same hit has just sent to the pool must not carry a state into its next life.</summary>
    private bool Refuses(AbnormalStateType type) =>
        isClearing || !entity.Node.IsActive || entity.isImmuneAbnormalStatus || entity.CurrentShield > 0 || type switch
        {
            AbnormalStateType.寒冷状态 or AbnormalStateType.冻结状态 => entity.isColdEntity,
            AbnormalStateType.烧伤状态 => entity.isFireEntity,
            AbnormalStateType.触电状态 => entity.isElectricEntity,
            AbnormalStateType.中毒状态 => entity.isPoisonEntity,
            _ => true,
        };

    private AbnormalState Create(AbnormalStateType type, float duration) => type switch
    {
        AbnormalStateType.寒冷状态 => new ColdAbnormalState(entity, duration),
        AbnormalStateType.烧伤状态 => new BurnAbnormalState(entity, duration),
        AbnormalStateType.触电状态 => new ElectricAbnormalState(entity, duration),
        AbnormalStateType.中毒状态 => new PoisonAbnormalState(entity, duration),
        _ => new FreezeAbnormalState(entity, duration),
    };

    private AbnormalState? FindActive(AbnormalStateType type)
    {
        foreach (AbnormalState state in abnormalStateList)
        {
            if (state.isEnable && state.abnormalStateType == type)
            {
                return state;
            }
        }

        return null;
    }
}
