/*
 * Runs a seed card's life: an init method sets its record, type and state, Step counts down its
 * cooldown or, for a fallen card, its remaining time, and FinishPlant ends its use. A bar card's
 * state in the game is worked out anew by RefreshCardShow from starlight, cost and cooldown, on
 * starlight and plant events and at both ends of a cooldown. Cards are pooled, so Init clears what
 * an earlier use left behind.
 */
namespace Starbloom.Battle;

/// <summary>A seed card, through which the player takes a plant to the hand.</summary>
public sealed partial class Card : Component
{
    private const int GoldSurcharge = 100;

    [Bind] private CardFace face = null!;
    [Bind] private Node blackImage = null!;
    [Bind] private Image cardMaskImage = null!;
    private float cdDuration;
    private float cdTimer;

    public CardState cardState { get; private set; }

    public CardType cardType { get; private set; }

    public PlantItem myItem { get; private set; } = null!;

    public bool isThisCardOnHand { get; private set; }

    private bool IsOnBar => cardType == CardType.正常卡片;

    private bool IsGold => myItem.qualityType == PlantQualityType.金卡植物;

    public bool IsCooling => cdTimer > 0;

    public void InitNormalPlantCard(PlantItem item)
    {
        // Init zeroes both cooldown fields, so it has to come before they are set.
        Init(item, CardType.正常卡片, CardState.静默状态);
        cdDuration = item.cd;
        cdTimer = item.defaultCd;
    }

    public PlantType GetPlantType() => myItem.plantType;

    public float GetCurrentCd() => cdDuration;

    /// <summary>A gold card gets dearer with every plant of its kind in play.</summary>
    public int GetStarlightPointCost()
    {
        int cost = IsOnBar ? myItem.cost : 0;
        if (IsGold)
        {
            // With 2 of its kind in play, a gold bar card of cost 200 asks 200 + 2 × 100 = 400.
            foreach (Plant plant in PlantManager.Instance.plantList)
            {
                cost += plant.plantType == myItem.plantType ? GoldSurcharge : 0;
            }
        }

        return cost;
    }

    public void RefreshCardShow()
    {
        if (!GameEntry.Instance.isInGame)
        {
            Show(CardState.静默状态);
            return;
        }

        bool isTooDear = SunManager.Instance.SunPoint < GetStarlightPointCost();
        // Both reasons give the same state but show apart: 50 starlight against a cost of 100
        // turns the card grey, a cooldown shows the mask, and both can be on at once.
        Show(IsCooling || isTooDear ? CardState.冷却或缺少星光 : CardState.可以种植, isTooDear, IsCooling);
    }

    public void EnterCd()
    {
        cdTimer = cdDuration;
        RefreshCardShow();
    }

    public void EnableCard() => RefreshCardShow();

    public void DisableCard() => Show(CardState.静默状态, isGrey: true);

    public void LockCard() => Show(CardState.锁定状态, isGrey: true);

    /// <summary>The card's plant is being planted: a bar card is paid for and cools down, any other is used up.</summary>
    public void FinishPlant()
    {
        isThisCardOnHand = false;
        if (IsOnBar)
        {
            // The timer starts before the payment, so a refresh set off by the starlight change
            // already finds the card cooling.
            EnterCd();
            SunManager.Instance.SubSun(GetStarlightPointCost());
        }
        else
        {
            SelfDestroy();
        }
    }

    public void SelfDestroy()
    {
        // The hand and the list must let go before the card is pooled, as the pool may give the
        // same object out again as another card.
        HandManager.Instance.ForgetCard(this);
        SetParentList(null);
        PoolManager.Ins.PushObj(Node);
    }

    protected override void Activated()
    {
        EventMgr.AddListener<OnStarlightChange>(RefreshForChange);
        EventMgr.AddListener<OnPlantNumChange>(RefreshForChange);
    }

    protected override void Deactivated()
    {
        EventMgr.RemoveListener<OnStarlightChange>(RefreshForChange);
        EventMgr.RemoveListener<OnPlantNumChange>(RefreshForChange);
    }

    protected override void Step()
    {
        if (!GameEntry.Instance.isInGame)
        {
            return;
        }

        if (cardType == CardType.掉落卡片)
        {
            StepLife();
        }
        else if (cdTimer > 0)
        {
            cdTimer -= Time.Delta;
            // Share still to wait: 3 s left of 7.5 s fills 0.4 of the mask.
            cardMaskImage.FillAmount = cdTimer / cdDuration;
            if (cdTimer <= 0)
            {
                RefreshCardShow();
            }
        }
    }

    private void Init(PlantItem item, CardType type, CardState state)
    {
        myItem = item;
        cardType = type;
        cdDuration = cdTimer = 0;
        Node.Scale = Vector2.One;
        face.Show(item);
        // For a free card this shows the state left from before, so the new one must be shown
        // after it.
        CancelCardHand();
        Show(state);
    }

    private void Show(CardState state, bool isGrey = false, bool isCooling = false)
    {
        cardState = state;
        blackImage.Active = isGrey;
        cardMaskImage.Node.Active = isCooling;
    }

    private void RefreshForChange(GameEvent change)
    {
        // Free cards are skipped: FinishPlant takes no payment for them, so starlight has no
        // bearing on their state.
        if (GameEntry.Instance.isInGame && IsOnBar)
        {
            if (IsGold)
            {
                face.ShowCost(GetStarlightPointCost());
            }

            RefreshCardShow();
        }
    }
}
