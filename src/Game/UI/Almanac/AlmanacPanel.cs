/*
 * Runs one chapter of the almanac. A subclass adds its tabs with AddTab, which has to happen
 * before the chapter is activated, as that opens the first tab. Opening a tab refills the cards,
 * drops the choice and brings back the hint; a clicked card returns through ChooseSlot, which
 * marks it and fills the page.
 */
namespace Starbloom.UI;

/// <summary>A chapter of the almanac: bookmarks, the cards of the open bookmark, and the page of the chosen card.</summary>
public abstract class AlmanacPanel<TItem> : Component
    where TItem : class
{
    private readonly List<(Tab Bookmark, List<TItem> Items)> tabs = [];

    [Bind] private Button closeBtn = null!;
    [Bind] private AlmanacSlot<TItem> firstSlot = null!;
    [Bind] private ScrollView list = null!;
    [Bind] private AlmanacInfo<TItem> info = null!;

    /// <summary>
    /// Built on first use, because firstSlot has to be bound by then.
    /// </summary>
    private WindowSlots<AlmanacSlot<TItem>> slotList => field ??= new(firstSlot);

    public void RefreshSlot(List<TItem> items)
    {
        slotList.Show(items, (slot, item) => slot.SetUpBookSlot(item));
        list.Offset = 0;
        foreach ((Tab bookmark, List<TItem> itsItems) in tabs)
        {
            // Lists are compared by reference, so pass the very list given to AddTab; an equal
            // copy would leave no bookmark open.
            bookmark.Open(itsItems == items);
        }

        CancellAllChoose();
        info.ShowNull();
    }

    public void ChooseSlot(AlmanacSlot<TItem> slot)
    {
        slotList.MarkOnly(slot);
        info.ShowInfo(slot.mItem);
    }

    public void CancellAllChoose() => slotList.MarkOnly(null);

    protected override void Activated() => RefreshSlot(tabs[0].Items);

    protected override void Started() => closeBtn.BindLightClick(() => Node.Active = false);

    /// <summary>The chapter opens at the tab that was added first.</summary>
    protected void AddTab(Tab bookmark, List<TItem> items, Action<List<TItem>> switchTo)
    {
        tabs.Add((bookmark, items));
        bookmark.Button.BindButton(() => switchTo(items));
    }

    protected void TurnTo(List<TItem> items)
    {
        AudioManager.Ins.PlayLightClickSfx();
        RefreshSlot(items);
    }
}
