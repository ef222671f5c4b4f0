/*
 * Runs a belt on which the card at index i drifts towards slot i, so that when one is taken out
 * those behind it move up. While enabled, Step moves the cards and then, if there is room, adds a
 * new one at the creation point. InitConveyCardList must come before enabling, as it stores the
 * kinds to draw from.
 */
namespace Starbloom.Battle;

/// <summary>The conveyor belt, on which free cards of the stage's kinds arrive by themselves.</summary>
public sealed class ConveyCardListUI : CardCarrier
{
    private const float CloseEnough = 0.1f;

    public int maxCardBgCount = 14;
    public float createCardCdDur = 6;
    public float conveyCardSpeed = 0.5f;

    private readonly List<Card> cards = [];
    [Bind] private Node mConveyGo = null!;
    [Bind] private Node cardBgParent = null!;
    [Bind] private Node conveyCardParent = null!;
    [Bind] private Node createCardTransform = null!;
    private List<PlantType> ptList = [];
    private float createCardCdTimer;
    private bool isEnableConvey;

    /// <summary>Oldest first.</summary>
    public ListView<Card> conveyCardList => cards;

    private ListView<Node> cardBgList => cardBgParent.Children;

    public void InitConveyCardList(List<PlantType> kinds) => ptList = [.. kinds];

    public void EnableCardList()
    {
        isEnableConvey = true;
        createCardCdTimer = 0;
        SlideIn(mConveyGo);
    }

    public void DisableCardList() => isEnableConvey = false;

    public Card? CreateConveyCard()
    {
        if (CardUIManager.Instance.CreateNewCard(ptList.RandomPick()) is not { } card)
        {
            return null;
        }

        // CreateNewCard gives a fallen card: the new type keeps it from expiring, and
        // SetParentList below moves it from fallCardList to the belt.
        card.TransToConveyCard();
        card.Node.SetParent(conveyCardParent, keepWorld: false);
        card.Position = createCardTransform.Position;
        card.SetParentList(cards);
        return card;
    }

    public void CancellAllCardChoose() => cards.ForEach(card => card.CancelCardHand());

    protected override void Created() => cardBgParent.FillWithCopies(maxCardBgCount);

    protected override void Step()
    {
        if (!isEnableConvey)
        {
            return;
        }

        for (int i = 0; i < Math.Min(cards.Count, maxCardBgCount); i++)
        {
            Vector2 slot = cardBgList[i].Position;
            // Only the horizontal gap decides. At 0.5 units a second, a level gap of 3 closes to
            // 0.1 in about 5.8 s.
            if (Math.Abs(cards[i].Position.X - slot.X) > CloseEnough)
            {
                cards[i].Position = cards[i].Position.MoveTowards(slot, conveyCardSpeed * Time.Delta);
            }
        }

        // On a full belt the timer is not even asked, so it stands still until a card leaves.
        if (cards.Count < maxCardBgCount && createCardCdTimer.Every(createCardCdDur))
        {
            CreateConveyCard();
        }
    }
}
