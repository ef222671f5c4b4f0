namespace Starbloom.Battle;

/// <summary>Anything on the field with hit points: the base of plants and enemies.</summary>
public abstract partial class Entity : Component, IBulletStrike
{
    [Bind] public SpriteRenderer myShadow = null!;

    /// <summary>Seconds between two looks for a target.</summary>
    public float detectDuration = 0.2f;

    protected float detectTimer = 0.2f;

    private CancellationTokenSource cts = new();
    private AbnormalStatusStateMachine? _abnormalMachine;
    private SpecialStateContainer? specialContainer;
    private Collider cd = null!;
    private bool isLeaving;

    public Cell? currentCell { get; set; }

    public int lineNum { get; set; }

    public Animator anim { get; private set; } = null!;

    /// <summary>The animator's speed while no state slows or stops it.</summary>
    public float defaultAnimSpeed
    {
        get;
        set
        {
            field = value;
            RefreshAnimSpeedAndVelocity(AbnormalStateType.None);
        }
    } = 1;

    public bool isInvincible { get; set; }

    public bool isIntangible { get; set; }

    public StrikeSfxType strikeSfx { get; set; }

    public Node bulletStrikeObject => Node;

    public virtual bool isPlant => true;

    public virtual bool isDeadOrIntangible => isIntangible;

    public virtual bool isImmuneAbnormalStatus => false;

    public virtual bool isFireEntity => false;

    public virtual bool isColdEntity => false;

    public virtual bool isPoisonEntity => false;

    public virtual bool isElectricEntity => false;

    /// <summary>Cancelled when the entity returns to its pool.</summary>
    public CancellationToken mToken => cts.Token;

    public AbnormalStatusStateMachine abnormalMachine => _abnormalMachine ??= new AbnormalStatusStateMachine(this);

    public bool isAbnormalMachineExist => _abnormalMachine != null;

    public SpecialStateContainer SpecialContainer =>
        specialContainer ??= Attach<SpecialStateContainer>(EffectConf.Instance.specialStateContainer);

    public bool isSpecialContainerExist => specialContainer != null;

    public bool IsCold => abnormalMachine.IsInAnyAbnormal(AbnormalStateType.寒冷状态);

    /// <summary>Frozen or buttered.</summary>
    public bool IsStopped => abnormalMachine.IsInAnyAbnormal(AbnormalStateType.冻结状态) || HasSpecialState(SpecialStateType.黄油糊脸);

    /// <summary>The height of the ground it stands on.</summary>
    public float ShadowY => myShadow.Position.Y;

    /// <summary>False once it has begun to leave: a list gathered before a blow may hold such entities after it.</summary>
    public bool IsAlive => Node.IsActive && !isLeaving;

    public abstract bool IsOnBattlefield();

    public bool HasSpecialState(SpecialStateType type) => specialContainer?.IsInSpecialState(type) ?? false;

    /// <summary>The given state counts as present, since a state announces itself before its machine lists it.</summary>
    public virtual void RefreshAnimSpeedAndVelocity(AbnormalStateType given)
    {
        bool stopped = given == AbnormalStateType.冻结状态 || IsStopped;
        bool cold = given == AbnormalStateType.寒冷状态 || IsCold;
        anim.Speed = stopped ? 0 : cold ? defaultAnimSpeed / 2 : defaultAnimSpeed;
    }

    public void RemoveSpecialState()
    {
        if (specialContainer != null)
        {
            ClearShield();
            specialContainer.SelfDestroy();
            specialContainer = null;
        }
    }

    public void Die() => Leave(withDeathLanguage: true);

    public void DieWithoutDeathLanguage() => Leave(withDeathLanguage: false);

    public void DieByPerish()
    {
        if (IsAlive)
        {
            AudioManager.Ins.PlayPerishSfx();
            SpecialEffectManager.Ins.CreateFireCombution(Position, 1).SetAnimColor(PerishTint);
            DieWithoutDeathLanguage();
        }
    }

    /// <summary>Takes the entity out of play at once, without any death.</summary>
    public void PushSelfToPool()
    {
        if (!Node.IsActive)
        {
            return;
        }

        StopSequences();
        cts.Cancel();
        cts.Dispose();
        cts = new CancellationTokenSource();
        ResetState();
        Unregister();
        PoolManager.Ins.PushObj(Node);
        isLeaving = false;
    }

    public async Routine DelayPushSelfToPool(float delayTime)
    {
        await Delay.Seconds(delayTime, mToken);
        PushSelfToPool();
    }

    protected override void Created()
    {
        cd = Node.Get<Collider>()!;
        anim = Node.GetInChildren<Animator>()!;
        FindSprites();
    }

    /// <summary>Its delays must not run out in the next scene.</summary>
    protected override void Destroyed() => cts.Cancel();

    protected override void Step() => abnormalMachine.StateMachineUpdate();

    /// <summary>True once in every <see cref="detectDuration"/>, varied by the spread.</summary>
    protected bool IsTimeToDetect(float spread = 0) => detectTimer.Every(detectDuration, spread);

    /// <summary>The kind's last action, left out when it is dug up, swallowed, burnt to ash or swept away.</summary>
    protected virtual void DeathLanguage()
    {
    }

    /// <summary>Runs at every kind of death.</summary>
    protected virtual void EventWhenDieWithoutDeathLanguage()
    {
    }

    /// <summary>Undoes what this life changed. Health stays, so that a killer can still see that it ran out.</summary>
    protected virtual void ResetState()
    {
        Node.KillTweens();
        anim.Node.KillTweens();
        anim.Rebind();
        abnormalMachine.RemoveAllAbnormalState();
        RemoveSpecialState();
        RemoveHPBar();
        ClearColdValue();
        SetActing(true);
        isInvincible = isIntangible = false;
        strikeSfx = StrikeSfxType.常规音效;
        detectTimer = detectDuration;
        defaultAnimSpeed = 1;
        ResetLook();
    }

    /// <summary>Leaves the manager's lists.</summary>
    protected abstract void Unregister();

    /// <summary>Switches the animator, the collider and the shadow.</summary>
    protected void SetActing(bool isActing) => anim.Enabled = cd.Enabled = myShadow.Node.Active = isActing;

    /// <summary>A pooled copy of the template, placed on the entity as its child.</summary>
    protected T Attach<T>(Template template)
        where T : Component
    {
        T attached = PoolManager.Ins.GetObj<T>(template);
        attached.Node.SetParent(Node, keepWorld: false);
        attached.Node.LocalPosition = Vector2.Zero;
        return attached;
    }

    private void Leave(bool withDeathLanguage)
    {
        if (!IsAlive)
        {
            return;
        }

        isLeaving = true;
        EventWhenDieWithoutDeathLanguage();
        if (withDeathLanguage)
        {
            DeathLanguage();
        }

        PushSelfToPool();
    }
}
