/*
 * Holds one kind and shows its name. A click goes to the AlmanacPanel above it in the node tree,
 * so a card must sit under one.
 */
namespace Starbloom.UI;

/// <summary>One kind's card in a chapter of the almanac.</summary>
public abstract class AlmanacSlot<TItem> : ChoiceSlot
    where TItem : class
{
    [Bind] private Label nameTmp = null!;

    public TItem mItem { get; private set; } = null!;

    protected abstract string KindName { get; }

    public virtual void SetUpBookSlot(TItem item)
    {
        // Set first, so that a subclass can take KindName from mItem.
        mItem = item;
        nameTmp.Text = KindName;
    }

    protected override void OnClick() => Node.GetInParents<AlmanacPanel<TItem>>()!.ChooseSlot(this);
}
