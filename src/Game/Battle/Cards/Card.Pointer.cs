/*
 * Turns pointer events into card actions: in the game a click takes a plantable card to the hand,
 * in the preview it gives a bar card back to the chooser. Only one card is marked as held, so
 * taking one clears the others through CardUIManager, which calls CancelCardHand on each.
 */
namespace Starbloom.Battle;

// How a card answers the pointer.
public sealed partial class Card : IPointerHover
{
    private const float HoverScale = 1.05f;

    public void OnClick()
    {
        if (GameEntry.Instance.isInGame)
        {
            TakeToHand();
        }
        else if (GameEntry.Instance.isInPreview)
        {
            ReturnToChooser();
        }
    }

    public void CancelCardHand()
    {
        isThisCardOnHand = false;
        group.BlocksPointer = true;
        // A bar card is left out, since Show without flags would switch off its grey cover and
        // cooldown mask.
        if (!IsOnBar)
        {
            Show(cardState);
        }
    }

    void IPointerHover.PointerEntered()
    {
        if (GameEntry.Instance.isInGame && cardType != CardType.掉落卡片 && cardState == CardState.可以种植)
        {
            Node.Scale = new Vector2(HoverScale);
        }
    }

    void IPointerHover.PointerExited() => Node.Scale = Vector2.One;

    private void TakeToHand()
    {
        if (cardState != CardState.可以种植)
        {
            AudioManager.Ins.PlayChooseCardFailSfx();
            return;
        }

        HandManager.Instance.PutBackProp();
        HandManager.Instance.TakePlantToHand(GetPlantType(), this);
        // This clears the mark on this card too, so the mark is set only afterwards.
        CardUIManager.Instance.CancellAllCardHand();
        isThisCardOnHand = true;
        blackImage.Active = !IsOnBar;

        // A fallen card must not keep its own plant from the cell it lies on.
        group.BlocksPointer = cardType != CardType.掉落卡片;
        AudioManager.Ins.PlayChooseCardSfx();
    }

    private void ReturnToChooser()
    {
        CardUIManager cards = CardUIManager.Instance;
        if (cardState == CardState.锁定状态)
        {
            AudioManager.Ins.PlayChooseCardFailSfx();
        }
        else if (!cards.CardChooseExcelUI.moveCard.isMoving)
        {
            // SelfDestroy does not reach the bar's own list, so the card must leave it here first.
            cards.CardListUI.RemoveCard(this);
            SelfDestroy();
            cards.CardChooseExcelUI.RefreshCardDic(myItem, 1);
            AudioManager.Ins.PlayChooseCardBeforeGameSfx();
        }
    }
}
