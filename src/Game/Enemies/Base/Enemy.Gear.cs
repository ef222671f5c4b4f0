namespace Starbloom.Enemies;

// A kind with gear names the piece and what falls when it is lost; putting it on and taking it off is done here.
public abstract partial class Enemy
{
    public virtual ZombieHelmetArmor? helmetArmor => null;

    public virtual EnemyShieldArmor? shieldArmor => null;

    public virtual EnemyTool? otherTool => null;

    public bool isHaveHelmetArmor { get; protected set; }

    public bool isHaveShieldArmor { get; protected set; }

    public bool isHaveOtherTool { get; protected set; }

    protected virtual Template? FallHelmet => null;

    protected virtual Template? FallShield => null;

    protected virtual StrikeSfxType HelmetSfx => StrikeSfxType.塑料音效;

    public virtual void LostHelmetArmor()
    {
        isHaveHelmetArmor = false;
        helmetArmor?.Node.Active = false;
        strikeSfx = StrikeSfxType.常规音效;
        RefreshHelmetAndShield();
    }

    public virtual void LostShieldArmor()
    {
        isHaveShieldArmor = false;
        shieldArmor?.Node.Active = false;
        RefreshHelmetAndShield();
    }

    public virtual void LostOtherTool()
    {
        isHaveOtherTool = false;
        otherTool?.Node.Active = false;
    }

    /// <summary>Runs after each hit on the held shield. Kinds whose shield breaks call <see cref="DropShieldIfBroken"/> here.</summary>
    public virtual void EventWhenShieldTakeDamage()
    {
    }

    /// <summary>Writes the armour that is left on the HP bar, if there is one.</summary>
    public void RefreshHelmetAndShield()
    {
        if (isHPBarExist)
        {
            HPBar.RefreshArmor(
                isHaveHelmetArmor ? helmetArmor?.CurrentArmorHP ?? 0 : 0,
                isHaveShieldArmor ? shieldArmor?.CurrentArmorHP ?? 0 : 0);
        }
    }

    /// <summary>Shows again the parts that the kind's last life lost.</summary>
    protected virtual void InitEnemyPart()
    {
    }

    protected virtual void InitHelmetArmor()
    {
        isHaveHelmetArmor = helmetArmor != null;
        helmetArmor?.InitArmor(this);
        strikeSfx = isHaveHelmetArmor ? HelmetSfx : strikeSfx;
    }

    protected virtual void InitShieldArmor()
    {
        isHaveShieldArmor = shieldArmor != null;
        shieldArmor?.InitArmor(this);
    }

    protected virtual void InitOtherTool()
    {
        isHaveOtherTool = otherTool != null;
        otherTool?.InitTool(this);
    }

    protected virtual void LostFrontHand()
    {
    }

    protected virtual void LostHead()
    {
    }

    protected virtual void CreateFallHelmetArmor() => CreateFallPart(FallHelmet, helmetArmor!.Position);

    protected virtual void CreateFallShieldArmor() => CreateFallPart(FallShield, shieldArmor!.Position, shieldArmor.sr.Sprite);

    /// <summary>Lets a shield that is still held fall.</summary>
    private void DropShield()
    {
        if (isHaveShieldArmor)
        {
            CreateFallShieldArmor();
            LostShieldArmor();
        }
    }

    /// <summary>Lets the held shield fall once its armour is used up, and tells whether it fell.</summary>
    protected bool DropShieldIfBroken()
    {
        bool isBroken = isHaveShieldArmor && shieldArmor is { CurrentArmorHP: <= 0 };
        if (isBroken)
        {
            DropShield();
        }

        return isBroken;
    }

    /// <summary>Hides a hand or head, with its sound.</summary>
    protected static void HidePart(Node part)
    {
        part.Active = false;
        AudioManager.Ins.PlayZombieLostPartSfx();
    }

    protected void LosePart(Node part, Template falling)
    {
        HidePart(part);
        CreateFallPart(falling, part.Position);
    }

    protected void CreateFallPart(Template? falling, Vector2 position, Sprite? picture = null)
    {
        if (falling != null)
        {
            PoolManager.Ins.GetObj<ZombiePart>(falling).InitZombiePart(position, this, picture);
        }
    }
}
