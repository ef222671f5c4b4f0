/*
 * Shows one record as the window tells it and handles the click that picks it. A valid click
 * starts the flight of the window's shared moving card and takes a copy at once; the card joins
 * the bar only on landing.
 */
namespace Starbloom.Battle;

/// <summary>One plant kind's place in the chooser.</summary>
public sealed class UI_ExcelCardSlot : Component
{
    private const float FlightTime = 0.3f;

    [Bind] private CardFace lightImage = null!;
    [Bind] private Node blackImage = null!;

    public PlantItem? myItem { get; private set; }

    public CardInExcelState state { get; private set; }

    public void SetupExcelCardSlot(PlantItem item)
    {
        myItem = item;
        lightImage.Show(item);
    }

    public void Blank()
    {
        myItem = null;
        Show(CardInExcelState.空白);
    }

    public void Light() => Show(CardInExcelState.可选);

    public void Gray() => Show(CardInExcelState.不可选);

    public void OnClickCard()
    {
        UI_CardChooseExcelWindow excelWindow = Node.GetInParents<UI_CardChooseExcelWindow>()!;
        UI_CardList bar = CardUIManager.Instance.CardListUI;
        // A blank slot, a card in flight or any time outside the preview makes the click do
        // nothing, without the failure sound.
        if (myItem is not { } item || excelWindow.moveCard.isMoving || !GameEntry.Instance.isInPreview)
        {
            return;
        }

        // Checked before GetBlankSlotPos, which has no slot to give on a full bar.
        if (state != CardInExcelState.可选 || bar.IsCardFull())
        {
            AudioManager.Ins.PlayChooseCardFailSfx();
            return;
        }

        AudioManager.Ins.PlayChooseCardSfx();
        excelWindow.moveCard.MoveCard(item, Position, bar.GetBlankSlotPos(), FlightTime, () => bar.AddCard(item, sort: true));
        excelWindow.RefreshCardDic(item, -1);
    }

    private void Show(CardInExcelState newState)
    {
        state = newState;
        lightImage.Node.Active = state != CardInExcelState.空白;
        blackImage.Active = state == CardInExcelState.不可选;
    }
}
