/*
 * Fills a plant's card through the base slot, then lets the card face draw the same item.
 */
namespace Starbloom.UI;

/// <summary>A plant's seed card in the almanac.</summary>
public sealed class UI_PlantAlmanacSlot : AlmanacSlot<PlantItem>
{
    [Bind] private CardFace face = null!;

    protected override string KindName => mItem.plantType.ToString();

    public override void SetUpBookSlot(PlantItem item)
    {
        base.SetUpBookSlot(item);
        face.Show(item);
    }
}
