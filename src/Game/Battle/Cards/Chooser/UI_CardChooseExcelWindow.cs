/*
 * Tracks in cardDic how many copies of each plant record are left to pick, and draws one quality
 * page at a time onto a single shared set of slots. Created counts the copies, builds the pages
 * and makes the slots; from then on a page button or a change of count ends in OnRefreshExcel,
 * which redraws the page. Picking takes a copy out and puts a card on the bar, returning the card
 * gives the copy back, and the start button closes the panel and remembers the choice.
 */
namespace Starbloom.Battle;

/// <summary>The chooser, in which the player picks the cards for the bar from one page for each quality.</summary>
public sealed class UI_CardChooseExcelWindow : Component
{
    private const float HiddenY = -920;
    private const float SlideTime = 0.5f;

    /// <summary>The copies left of each record.</summary>
    private readonly Dictionary<PlantItem, int> cardDic = [];
    [Bind] private Node cardExcelObj = null!;
    [Bind] private Node layoutTrans = null!;
    [Bind] private ScrollView scroll = null!;
    [Bind] private Button reChooseLastCardBtn = null!;
    [Bind] private Button whiteBtn = null!;
    [Bind] private Button greenBtn = null!;
    [Bind] private Button blueBtn = null!;
    [Bind] private Button purpleBtn = null!;
    [Bind] private Button goldBtn = null!;
    [Bind] private Node pageMark = null!;
    private UI_ExcelCardSlot[] excelCardSlotList = [];
    private List<PlantItem> curList = [];

    [Bind] public Button rockBtn { get; private set; } = null!;

    [Bind] public UI_MoveCard moveCard { get; private set; } = null!;

    private static UI_CardList Bar => CardUIManager.Instance.CardListUI;

    public void RefreshCardDic(PlantItem item, int change)
    {
        // A record without a count is passed over, though the page is still redrawn.
        // ReleaseLockCard relies on the plain sum: with 3 copies left it passes -3, which leaves
        // 0.
        if (cardDic.ContainsKey(item))
        {
            cardDic[item] += change;
        }

        OnRefreshExcel();
    }

    /// <summary>These cards are on the bar already, so none is left to pick.</summary>
    public void ReleaseLockCard(List<PlantItem> items) =>
        items.ForEach(item => RefreshCardDic(item, -cardDic.GetValueOrDefault(item)));

    public void ShowCardChooseExcelUI()
    {
        cardExcelObj.Active = true;
        // A hide still under way would switch the panel off at its end.
        cardExcelObj.KillTweens();
        cardExcelObj.LocalPosition = new Vector2(0, HiddenY);
        cardExcelObj.MoveLocalYTo(0, SlideTime);
    }

    protected override void Created()
    {
        List<PlantItem> items = PlantManager.GetSkinWrapperPlantList();
        items.ForEach(item => cardDic[item] = item.cardNum);
        List<PlantItem> whiteList = BindPage(whiteBtn, items, PlantQualityType.白卡植物);
        List<PlantItem> greenList = BindPage(greenBtn, items, PlantQualityType.绿卡植物);
        List<PlantItem> blueList = BindPage(blueBtn, items, PlantQualityType.蓝卡植物);
        List<PlantItem> purpleList = BindPage(purpleBtn, items, PlantQualityType.紫卡植物);
        List<PlantItem> goldList = BindPage(goldBtn, items, PlantQualityType.金卡植物);
        // Pages of 8, 5, 3, 2 and 1 records need 8 slots, as only one page is shown at once.
        layoutTrans.FillWithCopies(new[] { whiteList, greenList, blueList, purpleList, goldList }.Max(page => page.Count));
        excelCardSlotList = layoutTrans.GetAllInChildren<UI_ExcelCardSlot>(includeInactive: true);

        reChooseLastCardBtn.BindButton(ReSelectLastCard);
        rockBtn.BindButton(OnReadyStartGame);
        // Comes last because it draws onto the slots found above.
        ShowPage(whiteBtn, whiteList);
    }

    /// <summary>Makes the button show the records of that quality, and gives them.</summary>
    private List<PlantItem> BindPage(Button button, List<PlantItem> items, PlantQualityType quality)
    {
        List<PlantItem> page = items.FindAll(item => item.qualityType == quality);
        button.BindButton(() =>
        {
            AudioManager.Ins.PlayHeavyClickSfx();
            ShowPage(button, page);
        });
        return page;
    }

    private void ShowPage(Button button, List<PlantItem> page)
    {
        curList = page;
        pageMark.LocalPosition = button.Node.LocalPosition;
        scroll.Offset = 0;
        OnRefreshExcel();
    }

    private void OnRefreshExcel()
    {
        for (int i = 0; i < excelCardSlotList.Length; i++)
        {
            UI_ExcelCardSlot slot = excelCardSlotList[i];
            // On a page of 5 with 8 slots, the last 3 are switched off; a locked kind keeps its
            // place but stays blank.
            slot.Node.Active = i < curList.Count;
            if (i >= curList.Count || !ContractManager.Ins.IsPlantUnlock(curList[i].plantType))
            {
                slot.Blank();
                continue;
            }

            slot.SetupExcelCardSlot(curList[i]);
            // The lookup cannot miss, as the pages are cut from the same items that filled
            // cardDic.
            if (cardDic[curList[i]] > 0)
            {
                slot.Light();
            }
            else
            {
                slot.Gray();
            }
        }
    }

    private void ReSelectLastCard()
    {
        if (!GameEntry.Instance.isInPreview)
        {
            return;
        }

        AudioManager.Ins.PlayChooseCardBeforeGameSfx();
        // TakeWhile is lazy, so the bar is checked again before each kind, after the cards added
        // so far.
        foreach (PlantType kind in GameManager.Ins.lastSelectPtList.TakeWhile(_ => !Bar.IsCardFull()))
        {
            // A record without a count passes as one copy, and RefreshCardDic will not count it
            // down.
            if (PlantManager.GetPlantItemByType(kind) is { } item && cardDic.GetValueOrDefault(item, 1) > 0)
            {
                QuickSelectCard(item);
            }
        }
    }

    private void QuickSelectCard(PlantItem item)
    {
        if (ContractManager.Ins.IsPlantUnlock(item.plantType))
        {
            Bar.AddCard(item, sort: true);
            RefreshCardDic(item, -1);
        }
    }

    private void OnReadyStartGame()
    {
        // The button can be clicked again while the panel slides away.
        if (!GameEntry.Instance.isInPreview)
        {
            return;
        }

        AudioManager.Ins.PlayHeavyClickSfx();
        CardUIManager.Instance.DisableCardList();
        HideCardChooseExcelUI();
        GameEntry.Instance.GameReadyToStart();
        // Kept in bar order for ReSelectLastCard, which adds the kinds in that same order.
        GameManager.Ins.lastSelectPtList = [.. Bar.cardList.Select(card => card.GetPlantType())];
    }

    private void HideCardChooseExcelUI()
    {
        cardExcelObj.KillTweens();
        // The panel stays active until the slide ends, so that it is seen moving out.
        cardExcelObj.MoveLocalYTo(HiddenY, SlideTime).OnComplete(() => cardExcelObj.Active = false);
    }
}
