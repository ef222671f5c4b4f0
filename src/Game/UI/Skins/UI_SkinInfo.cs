/*
 * Shows the skin chosen in the skin window and lets the player put it on or take it off.
 * UI_SkinWindow calls ShowInfo with a skin index, which is kept in curSkinIndex for the refreshes
 * and button clicks that follow; HideInfo goes back to the hint. A click on either button runs
 * Change, which updates SkinManager, asks for a save, and then redraws both this panel and the
 * window's slots so that their marks agree.
 */
namespace Starbloom.Skin;

/// <summary>The stage of the skin window: the chosen skin's preview, its name and what can be done with it.</summary>
public sealed class UI_SkinInfo : Component
{
    private const float EntryScale = 0.01f;
    private const float EntrySeconds = 0.5f;

    /// <summary>
    /// Previews by skin index, made when a skin is first shown and then kept; ShowInfo hides them
    /// all before it activates one.
    /// </summary>
    private readonly Dictionary<int, Node> skinAnimDic = [];

    [Bind] private Node nameBg = null!;
    [Bind] private Label skinNameTmp = null!;
    [Bind] private Label skinDescTmp = null!;
    [Bind] private Node animParent = null!;
    [Bind] private Button dressBtn = null!;
    [Bind] private Button undressBtn = null!;
    [Bind] private Node noHaveTxt = null!;
    [Bind] private Node wornTxt = null!;

    /// <summary>Fills the stage while no skin is chosen.</summary>
    [Bind] private Node hint = null!;
    private int curSkinIndex;

    /// <summary>
    /// The index is used as a position, so a skin's skinIndex must equal its place in
    /// allSkinDataList.
    /// </summary>
    private SkinData CurSkin => SkinConf.Instance.allSkinDataList[curSkinIndex];

    public void ShowInfo(int skinIndex)
    {
        curSkinIndex = skinIndex;
        HidePreviews();
        if (!skinAnimDic.TryGetValue(skinIndex, out Node? preview))
        {
            skinAnimDic[skinIndex] = preview = CurSkin.skinAnimTemplate.Instantiate(animParent);
        }

        preview.Active = true;
        // Resetting the scale makes a kept preview grow in again like a new one; OutBack
        // overshoots 1 a little before it settles.
        preview.Scale = new Vector2(EntryScale);
        preview.ScaleTo(1, EntrySeconds).Eased(Ease.OutBack);
        RefreshInfo();
    }

    public void RefreshInfo() => Show(CurSkin, SkinManager.Ins.StateOf(curSkinIndex));

    public void HideInfo()
    {
        Show(null, null);
        HidePreviews();
    }

    protected override void Created()
    {
        dressBtn.BindLightClick(() => Change(SkinManager.Ins.DressSkin));
        undressBtn.BindLightClick(() => Change(SkinManager.Ins.UndressSkin));
    }

    private void Change(Action<int> dressOrUndress)
    {
        dressOrUndress(curSkinIndex);
        SaveManager.Ins.SaveSoon();
        RefreshInfo();
        Node.GetInParents<UI_SkinWindow>()!.RefreshSlots();
    }

    /// <summary>
    /// Both arguments are null when nothing is chosen. A null state equals none of the enum values,
    /// so the buttons and both status texts are then hidden.
    /// </summary>
    private void Show(SkinData? skin, EquipState? state)
    {
        hint.Active = skin == null;
        nameBg.Active = skin != null;
        skinNameTmp.Text = skin?.skinName ?? "";
        skinDescTmp.Text = skin?.skinDesc ?? "";
        noHaveTxt.Active = state == EquipState.未解锁;
        dressBtn.Node.Active = state == EquipState.已解锁;
        undressBtn.Node.Active = wornTxt.Active = state == EquipState.已穿戴;
    }

    private void HidePreviews()
    {
        foreach (Node preview in skinAnimDic.Values)
        {
            preview.Active = false;
        }
    }
}
