/*
 * Gives one point of access to the card carriers, making each from its template when its property
 * is first read and keeping it under the canvas. WaitPreLoadAllLockCard loads a stage's own cards,
 * and EnableCardList starts the carrier that the stage's mode calls for. Free cards are made here
 * too and start in fallCardList; the conveyor moves its own out of it.
 */
using Starbloom.Stage;

namespace Starbloom.Battle;

/// <summary>Owns the card canvas: the bar, the chooser, the conveyor, the fallen cards and the prop buttons.</summary>
public sealed class CardUIManager : SingletonMono<CardUIManager>
{
    private const string FrontLayer = "UI";
    private const string BackLayer = "卡槽";
    private const float CardJumpTime = 0.7f;

    [Bind] private Node starlightTargetTrans = null!;
    [Bind] private UI_Prop shovelUI = null!;
    [Bind] private UI_Prop gloveUI = null!;
    [Bind] private UI_Prop prop3UI = null!;
    private UI_CardList? cardListUI;
    private UI_CardChooseExcelWindow? cardChooseExcelUI;
    private ConveyCardListUI? conveyCardListUI;

    public List<Card> fallCardList { get; } = [];

    public bool isFront { get; private set; }

    public UI_CardList CardListUI => cardListUI ??= Make<UI_CardList>(UIWindowConf.Instance.ui_cardList);

    public UI_CardChooseExcelWindow CardChooseExcelUI =>
        cardChooseExcelUI ??= Make<UI_CardChooseExcelWindow>(UIWindowConf.Instance.ui_cardExcel);

    public ConveyCardListUI ConveyCardListUI =>
        conveyCardListUI ??= Make<ConveyCardListUI>(UIWindowConf.Instance.ui_conveyCardList);

    /// <summary>
    /// Asks the field, since reading CardListUI would make the bar.
    /// </summary>
    public bool isCardListUIExist => cardListUI != null;

    public bool isConveyCardUIExist => conveyCardListUI != null;

    private Canvas mCanvas => Node.Get<Canvas>()!;

    public override void InitMonoMgr() => SwitchCanvasFront();

    /// <summary>A fallen card that is still to be placed, or null for a kind without a record.</summary>
    public Card? CreateNewCard(PlantType kind)
    {
        if (kind == PlantType.None || PlantManager.GetPlantItemByType(kind) is not { } item)
        {
            return null;
        }

        Card card = PoolManager.Ins.GetObj<Card>(GameConf.Instance.plantCard);
        // This also files the card in fallCardList; a caller that wants it elsewhere moves it with
        // SetParentList.
        card.InitFallCard(item);
        return card;
    }

    /// <summary>Lets a free card hop out of a point of the world.</summary>
    public Card? CreateFallCard(PlantType kind, Vector2 position)
    {
        // The card lands up to one world unit to the side, at the same height; both points are
        // turned into screen points for the hop.
        Vector2 end = position + new Vector2(Rng.Rules.Range(-1, 1), 0);
        Card? card = CreateNewCard(kind);
        card?.ParabolaMove(CameraManager.WorldToScreenPos(position), CameraManager.WorldToScreenPos(end), CardJumpTime);
        return card;
    }

    /// <summary>Puts the stage's own cards on the bar and gives the list back to its pool.</summary>
    public async Routine WaitPreLoadAllLockCard(List<PlantItem> items, int frames)
    {
        // Reading both properties before the wait makes the bar and the chooser now, so they have
        // the given frames to settle before cards go in.
        UI_CardList bar = CardListUI;
        UI_CardChooseExcelWindow chooser = CardChooseExcelUI;
        for (int i = 0; i < frames; i++)
        {
            await Wait(0);
        }

        chooser.ReleaseLockCard(items);
        bar.LoadLockCard(items);
        // LoadLockCard adds without sorting, and it is the sort that would otherwise update the
        // start button.
        UpdateRockButton();
        // The caller must not use the list after this.
        ObjPools.ReleaseList(items);
    }

    public void ShowCardListAndCardExcel()
    {
        CardListUI.ShowCardList();
        CardChooseExcelUI.ShowCardChooseExcelUI();
    }

    public void EnableCardList(StageData stage)
    {
        switch (stage.stageMode)
        {
            case StageModeType.传送带关:
                ConveyCardListUI.InitConveyCardList(stage.plantTypeList);
                ConveyCardListUI.EnableCardList();
                break;
            case StageModeType.锁所有卡:
                // This mode slides the bar in itself; the modes below only enable it, the slide
                // being done by ShowCardListAndCardExcel.
                CardListUI.ShowCardList();
                CardListUI.EnableCardList();
                break;
            case StageModeType.选卡作战 or StageModeType.锁部分卡:
                CardListUI.EnableCardList();
                break;
        }
    }

    /// <summary>
    /// Reaches only the bar; the conveyor has a switch of its own.
    /// </summary>
    public void DisableCardList() => CardListUI.DisableCardList();

    public void CancellAllCardHand()
    {
        // Uses the fields, not the properties, so that a carrier not in use is not made just to be
        // cleared.
        cardListUI?.CancellAllCardChoose();
        conveyCardListUI?.CancellAllCardChoose();
        fallCardList.ForEach(card => card.CancelCardHand());
    }

    public void UpdateRockButton() => CardChooseExcelUI.rockBtn.Interactable = CardListUI.cardList.Count > 0;

    public void SwitchCanvasFront() => SetFront(true);

    public void SwitchCanvasBack() => SetFront(false);

    public void SwitchCanvas() => SetFront(!isFront);

    public Vector2 GetSunPointTextPos() => starlightTargetTrans.Position;

    protected override void Started()
    {
        // The order matters: each button's place here is the number by which its prop's unlock is
        // looked up.
        UI_Prop[] buttons = [shovelUI, gloveUI, prop3UI];
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].Node.Active = Prop.PropMgr.Ins.IsPropUnlock(i);
        }
    }

    private void SetFront(bool front)
    {
        isFront = front;
        mCanvas.Layer = SortingLayer.Named(front ? FrontLayer : BackLayer);
    }

    private T Make<T>(Template template)
        where T : Component
    {
        T carrier = PoolManager.Ins.GetObj<T>(template);
        carrier.Node.SetParent(Node, keepWorld: false);
        return carrier;
    }
}
