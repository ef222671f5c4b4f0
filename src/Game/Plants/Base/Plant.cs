namespace Starbloom.Plants;

/// <summary>The base of every plant: its kind, where it may grow, planting, sleep and the ways it dies.</summary>
public abstract partial class Plant : Entity
{
    // The distances at which kinds sense enemies.
    public const float shorterDetectDis = 0.5f;
    public const float shortDetectDis = 1.5f;
    public const float mediumDetectDis = 2.6f;
    public const float wideDetectDis = 4;

    /// <summary>A sleep duration that lasts until something wakes the plant.</summary>
    public const float UntilWoken = -1;

    private const float SquishedHeight = 0.3f;
    private const float SquishedSeconds = 15;

    private float sleepTimer = UntilWoken;

    public abstract PlantType plantType { get; }

    /// <summary>Set on the template, unless the class answers a constant.</summary>
    public virtual PlantQualityType plantQualityType { get; set; }

    public virtual PlantCellType plantCellType => PlantCellType.正中植物;

    /// <summary>The kinds that a purple plant may be planted over.</summary>
    public virtual PlantType[] childPlantArray { get; set; } = [];

    public virtual bool IsMushroom => false;

    public virtual bool CanDefaultBeEat => true;

    public virtual bool CanBeDetectByJump => true;

    public virtual bool CanBeJump => true;

    public virtual bool CanBeShoot => true;

    public virtual bool CanGrowInGrass => true;

    public virtual bool CanGrowInWater => false;

    public virtual bool CanGrowInTile => false;

    public virtual bool CanGrowInFungiEarth => IsMushroom;

    public virtual bool CanGrowOnBasePlant => true;

    public virtual bool CanGrowOnLilyPad => true;

    public virtual bool CanGrowOnFlowerpot => true;

    /// <summary>Where tools pick the plant.</summary>
    public virtual Vector2 ChoosePoint => Position;

    public PlantItem? myItem { get; private set; }

    public PlantState plantState { get; private set; }

    /// <summary>The card it was taken from, while it is in the hand.</summary>
    public Card? mCard { get; set; }

    public bool isSleep { get; private set; }

    /// <summary>What a random box makes does not fall asleep at planting.</summary>
    public bool isCreateByBox { get; set; }

    /// <summary>A counter for kinds that charge up; 0 at planting.</summary>
    protected int energy { get; set; }

    /// <summary>The point on the ground where dirt flies.</summary>
    protected Vector2 Foot => Position - new Vector2(0, 0.5f);

    /// <summary>Puts the plant into play on the cell, or merges it into the plant of its kind that stands there.</summary>
    public void InitPlant(Cell cell)
    {
        TranslationToEnable();
        maxHP = GetMaxHP();
        FullHP();
        StarGrade?.Node.Active = true;
        InitStarLv();
        energy = 0;
        FillCell(cell);
        if (!IsAlive)
        {
            // It merged and is parked in the pool: its kind's sign and sound still mark the planting.
            ShowPlanting();
            return;
        }

        if (IsMushroom && GameEntry.Instance.isDay && !isCreateByBox)
        {
            TranslationToSleep(UntilWoken);
        }
        else
        {
            TranslationToAwake();
        }

        PlantManager.Instance.AddPlant(this);
        EventWhenPlanted();
        ShowPlanting();
    }

    public override bool IsOnBattlefield() => PlantManager.Instance.plantList.Contains(this);

    public override int GetMaxHP() => myItem?.maxHP ?? maxHP;

    public virtual void TranslationToDisable()
    {
        plantState = PlantState.静默状态;
        SetActing(false);
    }

    public virtual void TranslationToEnable()
    {
        plantState = PlantState.启用状态;
        SetActing(true);
    }

    public void TranslationToPause()
    {
        plantState = PlantState.暂停状态;
        anim.Enabled = false;
    }

    /// <summary>Makes this copy the picture that follows the pointer.</summary>
    public void TakeHandPlant()
    {
        SetSrArrayMostFront();
        TranslationToDisable();
    }

    public virtual void TranslationToSleep(float sleepDuration)
    {
        if (plantCellType == PlantCellType.咖啡豆植物)
        {
            return;
        }

        isSleep = true;
        defaultAnimSpeed = 0;
        isInvincible = isIntangible = false;
        sleepTimer = sleepDuration;
        if (!HasSpecialState(SpecialStateType.睡眠眼罩))
        {
            PoolManager.Ins.GetObj<SleepEft>(EffectConf.Instance.sleepEyeMask).AddToEntity(this);
        }
    }

    public virtual void TranslationToAwake()
    {
        isSleep = false;
        defaultAnimSpeed = Rng.Rules.Range(0.8f, 1.2f);
        if (HasSpecialState(SpecialStateType.睡眠眼罩))
        {
            SpecialContainer.GetSpecialState(SpecialStateType.睡眠眼罩)!.RemoveFromContainer();
        }
    }

    /// <summary>The stretch and sound of a plant that was just woken.</summary>
    public void AwakeAnim()
    {
        anim.Node.KillTweens();
        anim.Node.PunchScale(new Vector2(-0.2f, 0.2f), duration: 2, vibrations: 1);
        AudioManager.Ins.PlayAwakeSfx();
    }

    public bool CanBeEat() => CanDefaultBeEat && !isIntangible;

    public bool CanBeSquish() => plantCellType != PlantCellType.咖啡豆植物 && !isInvincible;

    public override void TakeDamage(int damagePoint, DamageType damageType)
    {
        base.TakeDamage(damagePoint, damageType);
        if (!isInvincible && IsAlive)
        {
            CreateDamageText(damagePoint, damageType);
            LostHP(GetDamagePointOffsetShield(damagePoint));
        }
    }

    public void RemoveByShovel()
    {
        SpecialEffectManager.Ins.CreateGrowParticle(Foot);
        DieWithoutDeathLanguage();
    }

    /// <summary>Dies and leaves a flattened copy of itself lying for a while.</summary>
    public void DieBySquish()
    {
        if (!IsAlive)
        {
            return;
        }

        Plant remnant = PlantManager.Instance.CreateDisablePlant(plantType);
        remnant.Node.Scale = new Vector2(1, SquishedHeight);

        // Flattening draws the figure towards its centre, so it is lowered back onto the ground.
        remnant.Position = Position with { Y = float.Lerp(ShadowY, Position.Y, SquishedHeight) };
        remnant.DelayPushSelfToPool(SquishedSeconds);
        Die();
    }

    protected override void Created()
    {
        base.Created();
        myItem = PlantManager.GetPlantItemByType(plantType);
    }

    protected override void Step()
    {
        base.Step();
        if (plantState == PlantState.启用状态 && IsAlive)
        {
            EnableUpdate();
        }
    }

    /// <summary>
    /// The kind's own planting steps. They do not run for a plant that merged into another, as they would act on a
    /// parked object: its timers, pictures, masks and listeners.
    /// </summary>
    protected virtual void EventWhenPlanted()
    {
    }

    /// <summary>The kind's signs and sounds of planting, after its steps; also for a plant that merged, where it merged.</summary>
    protected virtual void ShowPlanting()
    {
    }

    protected virtual void EnableUpdate()
    {
        FloatInWater();
        if (isSleep)
        {
            EnableSleepUpdate();
        }
        else
        {
            EnableAwakeUpdate();
        }
    }

    /// <summary>The kind's behaviour, each frame while it is awake.</summary>
    protected virtual void EnableAwakeUpdate()
    {
    }

    protected virtual void EnableSleepUpdate()
    {
        if (sleepTimer > UntilWoken && sleepTimer.RunDown())
        {
            TranslationToAwake();
        }
    }

    /// <summary>The nearest enemy of its lane that stands at most that far ahead, or just behind.</summary>
    protected Enemy? EnemyWithin(float front) =>
        EnemyManager.Instance.GetNormalEnemyNearestByLineAndAttackRange(lineNum, Position, front, shorterDetectDis);

    protected override UI_EntityHPBar LoadHPBar() => Attach<UI_EntityHPBar>(GameConf.Instance.UI_EntityHPBar);

    protected override void ResetState()
    {
        base.ResetState();
        ClearCell();
        waterline?.Show(this, false);
        ResetStarGrade();
        plantState = PlantState.静默状态;
        isCreateByBox = isSleep = false;
        mCard = null;
    }

    protected override void Unregister() => PlantManager.Instance.RemovePlant(this);
}
