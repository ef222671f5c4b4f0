/*
 * Counts down to a random effect, while separate timers end the fire and the boost. Those two
 * states live in the Active flags of their nodes, so state and picture are one thing. AddEnergy is
 * the fourth effect and stores up until it sets off the other three at once. Apart from that, the
 * class swaps the front picture as the shell wears and sorts its pictures behind and in front of
 * the guest.
 */
namespace Starbloom.Plants;

/// <summary>The crater pumpkin: a shell for its cell that now and then catches fire or strengthens its guest.</summary>
public sealed class CraterisPumpkin : DefensePlant
{
    private const string BoostName = "巨爵南瓜强化";
    private const int BoostAttack = 10;
    private const float RestoreRefund = 10;
    private const int BackOrder = 5507;
    private const int FrontOrder = 5540;

    public float effectTime = 30;
    public float effectDurarion = 20;
    public int maxEnergy = 3;
    public float detectFireTime = 0.2f;
    public Vector2 igniteBox;

    [Bind] private SpriteRenderer frontPumpkinSr = null!;
    [Bind] private SpriteRenderer backPumpkinSr = null!;
    [Bind] private SpriteRenderer umbrellaSr = null!;
    [Bind] private SpriteRenderer flames = null!;
    [Bind] private SpriteRenderer bubbles = null!;
    [Bind] private Sprite fullPumpkinSprite = null!;
    [Bind] private Sprite halfPumpkinSprite = null!;
    [Bind] private Sprite wornPumpkinSprite = null!;
    [Bind] private Node igniteCenterTransform = null!;
    private float effectTimer;
    private float igniteTimer;
    private float improveTimer;
    private float detectFireTimer;
    private int curEnergy;

    public override PlantType plantType => PlantType.巨爵南瓜;

    public override PlantCellType plantCellType => PlantCellType.南瓜头植物;

    public override Vector2 ChoosePoint => Foot;

    private bool isIgniteFire
    {
        get => flames.Node.Active;
        set => flames.Node.Active = value;
    }

    private bool isImproveAttack
    {
        get => bubbles.Node.Active;
        set => bubbles.Node.Active = value;
    }

    public void EnterIgniteFire()
    {
        isIgniteFire = true;
        // A second fire during the first starts the 20 seconds afresh and does not add to them.
        igniteTimer = effectDurarion;
    }

    public void EnterImproveAttack()
    {
        isImproveAttack = true;
        improveTimer = effectDurarion;
        // Only plants in the cell at this moment get the boost, and its duration goes along with
        // the call, so improveTimer governs nothing but the bubbles.
        foreach (Plant plant in PlantManager.Instance.GetPlantListByCell(currentCell!))
        {
            (plant as AttackPlant)?.AddAtkStreOnly(BoostName, BoostAttack, effectDurarion);
        }
    }

    public void EnterRestoreState() => effectTimer -= RestoreRefund;

    public override void SetSrArraySort()
    {
        base.SetSrArraySort();
        // Comes after the base call, so that these orders win over any the base has set for the
        // same pictures.
        SortAroundGuest(currentCell!);
    }

    public override void SetTransparentSrArraySort(Cell targetCell)
    {
        base.SetTransparentSrArraySort(targetCell);
        SortAroundGuest(targetCell);
    }

    protected override void EventWhenPlanted()
    {
        effectTimer = effectTime.Varied();
        curEnergy = 0;
    }

    protected override void EnableAwakeUpdate()
    {
        // The timer runs only while the fire burns, and the flames go out in the update in which
        // it ends, before the test below could ignite anything.
        isIgniteFire = isIgniteFire && !igniteTimer.RunDown();
        if (isIgniteFire && detectFireTimer.Every(detectFireTime, Countdown.Spread))
        {
            StarIgniter.Ignite(this, igniteCenterTransform.Position, igniteBox, onlyPlayers: true);
        }

        isImproveAttack = isImproveAttack && !improveTimer.RunDown();
        if (effectTimer.Every(effectTime, Countdown.Spread))
        {
            StartRandomEffect();
        }
    }

    protected override void InFullState() => frontPumpkinSr.Sprite = fullPumpkinSprite;

    protected override void InHalfState() => frontPumpkinSr.Sprite = halfPumpkinSprite;

    protected override void InWornState() => frontPumpkinSr.Sprite = wornPumpkinSprite;

    protected override void ResetState()
    {
        base.ResetState();
        // Hiding both nodes also ends both effects, as the nodes are the state.
        isIgniteFire = isImproveAttack = false;
        InFullState();
    }

    private void StartRandomEffect()
    {
        anim.SetTrigger("EffectTrig");
        Rng.Rules.Pick<Action>([EnterIgniteFire, EnterImproveAttack, EnterRestoreState, AddEnergy])();
    }

    private void AddEnergy()
    {
        if (++curEnergy >= maxEnergy)
        {
            curEnergy = 0;
            EnterIgniteFire();
            EnterImproveAttack();
            EnterRestoreState();
        }
    }

    private void SortAroundGuest(Cell cell)
    {
        // For an offset of 0 the back is at 5507, the umbrella at 5508, the front at 5540, the
        // flames at 5541 and the bubbles at 5542, which leaves 5509 to 5539 between the two halves
        // for the guest.
        backPumpkinSr.Order = BackOrder + OrderOffsetOf(cell);
        umbrellaSr.Order = backPumpkinSr.Order + 1;
        frontPumpkinSr.Order = FrontOrder + OrderOffsetOf(cell);
        flames.Order = frontPumpkinSr.Order + 1;
        bubbles.Order = frontPumpkinSr.Order + 2;
    }
}
