/*
 * Draws one plant kind as a list entry and keeps its item, from which the window reads the offer
 * when the entry is chosen. SetUpSlot has to run before Offer is read.
 */
namespace Starbloom.UI;

/// <summary>A plant kind in the contract window's list, with its level.</summary>
public sealed class UI_ContractSlot : ChoiceSlot
{
    [Bind] private CardFace face = null!;
    [Bind] private Label nameTmp = null!;
    [Bind] private StarRow stars = null!;
    [Bind] private Node notOwnedMark = null!;

    public PlantItem mItem { get; private set; } = null!;

    /// <summary>
    /// Built anew on each read, and its level and price are looked up live, so it stays true after
    /// a signing.
    /// </summary>
    public ContractOffer Offer => new(mItem);

    public void SetUpSlot(PlantItem item)
    {
        mItem = item;
        face.Show(item);
        nameTmp.Text = item.plantType.ToString();
        stars.Show(Offer.Level);
        notOwnedMark.Active = !ContractManager.Ins.IsPlantUnlock(item.plantType);
    }

    public void BindBtnFunction(Action action) => chooseBtn.BindButton(action);
}
