/*
 * Joins the list of skins to the panel that presents the chosen one. Each activation sets up the
 * slots and clears the choice; clicks then arrive through ChooseSlot, and UI_SkinInfo calls
 * RefreshSlots after a change.
 */
namespace Starbloom.Skin;

/// <summary>The little theatre in which skins are shown, put on and taken off.</summary>
public sealed class UI_SkinWindow : BlackScreenWindow
{
    [Bind] private UI_SkinSlot firstSlot = null!;
    [Bind] private UI_SkinInfo skinInfo = null!;

    private WindowSlots<UI_SkinSlot> slotList => field ??= new(firstSlot);

    public void ChooseSlot(UI_SkinSlot slot)
    {
        slotList.MarkOnly(slot);
        skinInfo.ShowInfo(slot.mSkinData.skinIndex);
    }

    public void ClearInfo()
    {
        skinInfo.HideInfo();
        CancellAllChoose();
    }

    public void CancellAllChoose() => slotList.MarkOnly(null);

    /// <summary>
    /// Leaves the choice mark alone, so the chosen slot stays marked after dressing or undressing.
    /// </summary>
    public void RefreshSlots() => slotList.Show(SkinConf.Instance.allSkinDataList, (slot, skin) => slot.SetUpSkinSlot(skin));

    protected override void Activated()
    {
        RefreshSlots();
        ClearInfo();
    }
}
