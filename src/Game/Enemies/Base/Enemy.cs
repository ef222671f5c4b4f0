namespace Starbloom.Enemies;

/// <summary>The base of every enemy: its kind, its spawn, its states and its side.</summary>
public abstract partial class Enemy : Entity
{
    /// <summary>Charmed and fleeing enemies vanish beyond it.</summary>
    public const float mostRightX = 8.3f;
    public const float mostLeftCellX = -7.2f;
    public const float housePosX = -8.1f;

    private const float DefaultJumpDetectDistance = 1.7f;
    private const float ReachSpread = 0.05f;
    private const int BottomLaneOrder = 5500;
    private const int OrdersPerLane = 1000;
    private const float ShieldPerDifficulty = 0.25f;

    private static readonly Color CharmTint = new(1, 0.4f, 1);

    /// <summary>Set on the template of a variant that runs on another kind's class.</summary>
    [Bind] private EnemyType? variantType = null;

    private Body rb = null!;

    public EnemyType enemyType => variantType ?? Kind;

    public EnemyItem myItem { get; private set; } = null!;

    public ZombieState zombieState { get; protected set; } = ZombieState.待机状态;

    public virtual bool IsSprintZombie => false;

    public virtual bool IsGiantZombie => false;

    public virtual bool IsPlantZombie => false;

    public virtual bool IsCarZombie => false;

    /// <summary>Plants may swallow it whole.</summary>
    public virtual bool CanBeEat => true;

    public virtual bool CanBeCharm => true;

    public bool isFlying { get; set; }

    public bool isUnderGround { get; set; }

    public bool isUnderWater { get; set; }

    public bool isInWater { get; set; }

    public bool isBeCharm { get; private set; }

    /// <summary>In the die state.</summary>
    public bool isDead { get; protected set; }

    public Color SideTint => isBeCharm ? CharmTint : Color.White;

    public override bool isPlant => isBeCharm;

    public override bool isDeadOrIntangible => isIntangible || isDead;

    /// <summary>The kind that the class stands for.</summary>
    protected abstract EnemyType Kind { get; }

    public bool CanBeDetect() => !isFlying && !isUnderGround && !isUnderWater;

    public bool CanBeDetectUnderWater() => !isFlying && !isUnderGround;

    public bool CanBeDetectUndetGround() => !isFlying && !isUnderWater && !isJumping;

    public bool CanBeDetectFlying() => !isUnderWater && !isUnderGround;

    public bool CanBeThrow() => !isUnderGround;

    public bool IsZombieHeavy() => IsGiantZombie || IsCarZombie;

    /// <summary>It would leap over whatever it met next, so close-range plants leave it alone.</summary>
    public bool IsZombieReadyToJump() => HasJumpLeft && !IsStopped;

    public bool IsInNormalZombieList() => !isBeCharm && EnemyManager.Instance.enemyList.Contains(this);

    public bool IsInCharmZombieList() => isBeCharm && EnemyManager.Instance.charmEnemyList.Contains(this);

    public override bool IsOnBattlefield() => IsInNormalZombieList() || IsInCharmZombieList();

    public override int GetMaxHP() => myItem.maxHP;

    /// <summary>Puts the enemy into play in the lane, at the position's x.</summary>
    public virtual void InitEnemy(int lane, Vector2 position)
    {
        maxHP = GetMaxHP();
        FullHP();
        attackValue = myItem.attackValue;
        attackDuration = myItem.atkCd;
        attackDistance = defaultAttackDis.Varied(ReachSpread);
        jumpDetectDistance = DefaultJumpDetectDistance.Varied(ReachSpread);

        CellManager cells = CellManager.Instance;
        lineNum = lane;
        currentCell = cells.GetCellByPoint(cells.GetCellByWorldPos(position)!.Column, lane)!;
        Position = position with { Y = currentCell.position.Y };
        SetSrArraySort();

        InitAnim();
        InitEnemyPart();
        InitMoveSpeed();
        InitHelmetArmor();
        InitShieldArmor();
        InitOtherTool();
        TranslationToMoveState();

        EnemyManager manager = EnemyManager.Instance;
        Node.SetParent(manager.rootObj);
        manager.AddZombie(this);
        manager.CurrentOrderNum += EnemyManager.OrdersPerEnemy;
        AddDifficultyShield();
    }

    public override void SetSrArraySort() =>
        SetSrArraySortByAddNum(BottomLaneOrder - (OrdersPerLane * lineNum) + EnemyManager.Instance.CurrentOrderNum);

    /// <summary>For the enemies on show before the battle.</summary>
    public virtual void TranslationToIdleState()
    {
        zombieState = ZombieState.待机状态;
        rb.Velocity = Vector2.Zero;
        anim.Enabled = true;
        defaultAnimSpeed = Rng.Looks.Range(0.8f, 1.2f);
    }

    /// <summary>Turns it to the player's side for good. An enemy that is dying or cannot be charmed stays as it is.</summary>
    public void TranslationToCharmState()
    {
        if (!CanBeCharm || !IsInNormalZombieList() || isDead)
        {
            return;
        }

        isBeCharm = true;
        AudioManager.Ins.PlayTransToCharmSfx();
        EnemyManager.Instance.RemoveZombie(this);
        EnemyManager.Instance.AddZombie(this);
        abnormalMachine.RemoveAllAbnormalState();
        RestoreColor();
        RefreshFacing();
        EventWhenCharmed();
    }

    public override void RestoreColor() => SetColor(SideTint);

    /// <summary>It still carries what it leaps with.</summary>
    protected virtual bool HasJumpLeft => false;

    /// <summary>The enemies in play on the other side.</summary>
    protected List<Enemy> Opponents => isBeCharm ? EnemyManager.Instance.enemyList : EnemyManager.Instance.charmEnemyList;

    protected override void Created()
    {
        base.Created();
        rb = Node.Get<Body>()!;
        myItem = EnemyManager.GetEnemyItemByType(enemyType)!;
    }

    protected override void Step()
    {
        base.Step();
        if (zombieState == ZombieState.待机状态)
        {
            return;
        }

        currentCell = CellManager.Instance.GetCellByLineAndWorldPos(lineNum, Position);
        if (zombieState == ZombieState.啃咬状态)
        {
            EatUpdate();
        }
        else if (zombieState == ZombieState.移动状态)
        {
            MoveUpdate();
        }

        DyingUpdate();
    }

    /// <summary>Starts the clip it enters with.</summary>
    protected virtual void InitAnim() => anim.SetTrigger("StartMoveTrig");

    /// <summary>The kind's own step, each frame while it moves or eats.</summary>
    protected virtual void SpecialUpdate()
    {
    }

    protected virtual void EventWhenCharmed()
    {
    }

    protected override UI_EntityHPBar LoadHPBar() => Attach<UI_EntityHPBar>(GameConf.Instance.UI_EnemyHPBar);

    protected override void ResetState()
    {
        isBeCharm = false;
        base.ResetState();
        zombieState = ZombieState.待机状态;
        rb.Velocity = Vector2.Zero;
        isFlying = isUnderGround = isUnderWater = isInWater = isJumping = isSwitchingLine = isDying = isDead = false;
        isHaveHelmetArmor = isHaveShieldArmor = isHaveOtherTool = false;
        isHaveHand = isHaveHead = isFaceFront = isMoving = isReadyEat = isReadyToEat = true;
        canEatBaseState = canEatBaseJump = canEatBaseHorizonMove = true;
    }

    protected override void Unregister() => EnemyManager.Instance.RemoveZombie(this);

    private void AddDifficultyShield()
    {
        int grade = SaveManager.Ins.GameData.difficultyGrade;
        if (grade > 1)
        {
            AddShield((int)((grade - 1) * ShieldPerDifficulty * ((helmetArmor?.maxArmorHP ?? 0) + GetMaxHP())));
        }
    }
}
