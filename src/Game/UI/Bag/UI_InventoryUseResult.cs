/*
 * Shows a reward's picture and count until the confirm button switches the node off;
 * UI_InventoryWindow switches it on before filling it in.
 */
namespace Starbloom.Inventory;

/// <summary>Shows what a used item held.</summary>
public sealed class UI_InventoryUseResult : Component, IPopup
{
    [Bind] private Button confirmBtn = null!;
    [Bind] private Image rewardImage = null!;
    [Bind] private Label rewardNum = null!;

    public void SetUpReward(Sprite? picture, int count)
    {
        rewardImage.ShowOrHide(picture);
        rewardNum.Text = count.ToString();
    }

    protected override void Created() => confirmBtn.BindLightClick(() => Node.Active = false);
}
