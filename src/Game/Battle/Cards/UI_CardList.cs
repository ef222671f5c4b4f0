/*
 * Keeps the chosen cards in order and places each on the slot with the same index. A sort, after a
 * removal or an add that asks for it, slides the cards to their slots and updates the start
 * button. The starlight label is set when the bar is shown and follows OnStarlightChange while the
 * bar is active.
 */
namespace Starbloom.Battle;

/// <summary>The card bar: the starlight total and the chosen cards.</summary>
public sealed class UI_CardList : CardCarrier
{
    public const int maxCardNum = 12;
    private const float SortTime = 0.2f;

    private readonly List<Card> cards = [];
    [Bind] private Node cardListObj = null!;
    [Bind] private GridLayout cardsBgTrans = null!;
    [Bind] private Label starLightPointText = null!;

    public ListView<Card> cardList => cards;

    private ListView<Node> cardSlotBgList => cardsBgTrans.Node.Children;

    public bool IsCardFull() => cards.Count >= cardSlotBgList.Count;

    /// <summary>
    /// With 3 cards on the bar this is slot 3, the fourth. The bar must not be full, or the index
    /// has no slot.
    /// </summary>
    public Vector2 GetBlankSlotPos() => cardSlotBgList[cards.Count].Position;

    /// <summary>The new card, or null if the bar is full.</summary>
    public Card? AddCard(PlantItem item, bool sort)
    {
        if (cards.Count >= maxCardNum)
        {
            return null;
        }

        Card card = PoolManager.Ins.GetObj<Card>(GameConf.Instance.plantCard);
        card.Node.SetParent(cardListObj, keepWorld: false);
        // Placed before the card joins the list, as the count would then point one slot further.
        card.Position = GetBlankSlotPos();
        card.InitNormalPlantCard(item);
        cards.Add(card);
        if (sort)
        {
            SortCardList();
        }

        return card;
    }

    public void RemoveCard(Card card)
    {
        if (cards.Remove(card))
        {
            SortCardList();
        }
    }

    public void ShowCardList()
    {
        SlideIn(cardListObj);
        starLightPointText.Text = GameEntry.Instance.curStageData.defaultStarPoint.ToString();
    }

    /// <summary>
    /// A full bar gives null, and the record is then skipped.
    /// </summary>
    public void LoadLockCard(List<PlantItem> items) => items.ForEach(item => AddCard(item, sort: false)?.LockCard());

    public void EnableCardList() => cards.ForEach(card => card.EnableCard());

    public void DisableCardList() => cards.ForEach(card => card.DisableCard());

    public void CancellAllCardChoose() => cards.ForEach(card => card.CancelCardHand());

    protected override void Created()
    {
        // Copies first, then the layout, so that the slots have their positions before a card asks
        // for one.
        cardsBgTrans.Node.FillWithCopies(maxCardNum);
        cardsBgTrans.Arrange();
    }

    protected override void Activated() => EventMgr.AddListener<OnStarlightChange>(ShowStarlight);

    protected override void Deactivated() => EventMgr.RemoveListener<OnStarlightChange>(ShowStarlight);

    private void ShowStarlight(OnStarlightChange change) => starLightPointText.Text = change.starlightPoint.ToString();

    private void SortCardList()
    {
        for (int i = 0; i < cards.Count; i++)
        {
            // In the bar's own space, so that the cards stay in their slots while the bar or the camera moves.
            cards[i].Node.KillTweens();
            // A layout at x 10 with a slot at x 40 inside it sends the card to x 50, which holds
            // only while layout and cards share a parent.
            cards[i].Node.MoveLocalTo(cardsBgTrans.Node.LocalPosition + cardSlotBgList[i].LocalPosition, SortTime);
        }

        CardUIManager.Instance.UpdateRockButton();
    }
}
