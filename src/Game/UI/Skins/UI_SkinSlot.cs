/*
 * Draws one skin with the state that SkinManager reports at that moment; the marks don't follow
 * later changes, so UI_SkinWindow sets its slots up again after each one, and a click hands the
 * slot to that window.
 */
namespace Starbloom.Skin;

/// <summary>One skin in the wardrobe.</summary>
public sealed class UI_SkinSlot : ChoiceSlot
{
    [Bind] private Image skinImg = null!;
    [Bind] private Label nameTmp = null!;
    [Bind] private Label plantNameTmp = null!;
    [Bind] private Node lockMark = null!;
    [Bind] private Node wornMark = null!;

    /// <summary>
    /// Null until SetUpSkinSlot has run; the window reads its index on a click.
    /// </summary>
    public SkinData mSkinData { get; private set; } = null!;

    public void SetUpSkinSlot(SkinData skin)
    {
        EquipState state = SkinManager.Ins.StateOf(skin.skinIndex);
        mSkinData = skin;
        skinImg.SetImageSprite(skin.skinSprite);
        nameTmp.Text = skin.skinName;
        plantNameTmp.Text = skin.skinPlantType.ToString();
        lockMark.Active = state == EquipState.未解锁;
        wornMark.Active = state == EquipState.已穿戴;
    }

    protected override void OnClick() => Node.GetInParents<UI_SkinWindow>()!.ChooseSlot(this);
}
