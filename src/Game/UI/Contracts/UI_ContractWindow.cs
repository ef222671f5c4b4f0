/*
 * Lists the plant kinds and leads the player from a choice to a signed contract. A click on a slot
 * stores it in curSlot and fills the scroll; the scroll's button opens the confirm panel, whose
 * callback, ContractPlant, pays through the offer and redraws slot and scroll. Started wires the
 * controls, while Activated refills the list and drops the former choice on each opening. The
 * token labels follow coin events only between Activated and Deactivated.
 */
namespace Starbloom.UI;

/// <summary>Raises a plant kind's contract level for tokens, and switches contracts on and off.</summary>
public sealed class UI_ContractWindow : BlackScreenWindow
{
    [Bind] private Button descBtn = null!;
    [Bind] private Label silverNumTmp = null!;
    [Bind] private Label goldNumTmp = null!;

    /// <summary>On while contracts are in force.</summary>
    [Bind] private Toggle disableContractTog = null!;
    [Bind] private UI_PanelCloseSelf finishPanel = null!;
    [Bind] private UI_PanelCloseSelf descPanel = null!;
    [Bind] private UI_ConfirmPanel confirmPanel = null!;
    [Bind] private UI_ContractInfo contractInfo = null!;
    [Bind] private UI_ContractSlot firstSlot = null!;

    public UI_ContractSlot? curSlot { get; private set; }

    /// <summary>
    /// Created on first use around the bound slot, then kept, so that wiring and refilling work on
    /// the same slots.
    /// </summary>
    private WindowSlots<UI_ContractSlot> contractSlotList => field ??= new(firstSlot);

    public void BindSlotFunction(UI_ContractSlot slot) => slot.BindBtnFunction(() =>
    {
        // The closure holds the slot and not its item, so a slot refilled on a later opening
        // offers the kind it shows then.
        curSlot = slot;
        contractSlotList.MarkOnly(slot);
        contractInfo.RefreshInfo(slot.Offer);
    });

    public void BindInfoFunction() => contractInfo.BindBtnFunction(BindConfirmBtnFunction);

    public void CancelAllChoose()
    {
        curSlot = null;
        contractSlotList.MarkOnly(null);
    }

    /// <summary>Asks whether to sign with the chosen kind.</summary>
    public void BindConfirmBtnFunction()
    {
        // With no slot chosen the lifted Offer is null, and the press does nothing.
        if (curSlot?.Offer is { } offer)
        {
            PlantType kind = offer.Item.plantType;
            confirmPanel.Node.Active = true;
            confirmPanel.SetupConfirmPanel(
                $"确认花费<color=#FFF473>{offer.Price}{offer.TokenName}</color>与\n<color=#FFF473>{kind}</color>签订契约吗？",
                ContractPlant);
        }
    }

    public void ContractPlant()
    {
        // The offer is read again after the question, so a missing choice or a kind already at
        // MaxContractLv ends here, before any tokens are touched.
        if (curSlot?.Offer is not { IsOpen: true } offer)
        {
            return;
        }

        finishPanel.Node.Active = true;
        finishPanel.SetText(offer.TrySign() ? "契约成功！" : offer.LackText);
        curSlot.SetUpSlot(offer.Item);
        // The same offer serves after signing, because it computes level and price on each read:
        // if the level went from 2 to 3, the price shown goes from 2 to 3 times
        // FirstContractNeedCount.
        contractInfo.RefreshInfo(offer);
    }

    public void RefreshContractTokenNum()
    {
        silverNumTmp.Text = CoinManager.Ins.SilverContract.ToString();
        goldNumTmp.Text = CoinManager.Ins.GoldContract.ToString();
    }

    protected override void Started()
    {
        foreach (UI_ContractSlot slot in contractSlotList.Slots)
        {
            BindSlotFunction(slot);
        }

        BindInfoFunction();
        descBtn.BindLightClick(() => descPanel.Node.Active = true);
        disableContractTog.Changed += isInForce =>
        {
            AudioManager.Ins.PlayHeavyClickSfx();
            ContractManager.Ins.DisableContract(!isInForce);
            SaveManager.Ins.SaveSoon();
        };
    }

    protected override void Activated()
    {
        EventMgr.AddListener<OnSilverContractChange>(OnTokensChanged);
        EventMgr.AddListener<OnGoldContractChange>(OnTokensChanged);
        // Read once by hand, since changes made while the window was closed were not heard.
        RefreshContractTokenNum();
        contractSlotList.Show(PlantConf.Instance.allPlantItemList, (slot, item) => slot.SetUpSlot(item));
        contractInfo.ShowNull();
        // Clears curSlot as well as the mark, so the scroll's button cannot act on a choice from
        // the last opening.
        CancelAllChoose();
        // The toggle is the opposite of the stored flag; the handler in Started negates it again
        // when writing back.
        disableContractTog.IsOn = !ContractManager.Ins.isDisableContract;
    }

    protected override void Deactivated()
    {
        EventMgr.RemoveListener<OnSilverContractChange>(OnTokensChanged);
        EventMgr.RemoveListener<OnGoldContractChange>(OnTokensChanged);
    }

    private void OnTokensChanged(GameEvent change) => RefreshContractTokenNum();
}
