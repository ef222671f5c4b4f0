namespace Starbloom.UI;

/// <summary>The slots of a list window: the one in its template, and copies of it that are made as needed and kept.</summary>
public sealed class WindowSlots<TSlot>(TSlot firstSlot)
    where TSlot : Component
{
    private readonly List<TSlot> slots = [firstSlot];

    /// <summary>All slots, hidden ones included.</summary>
    public ListView<TSlot> Slots => slots;

    private Node slotParent => firstSlot.Node.Parent!;

    /// <summary>Shows and sets up one slot per item, and hides the rest.</summary>
    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TSlot, TItem> setUp)
    {
        while (slots.Count < items.Count)
        {
            slots.Add(firstSlot.Node.Copy().Get<TSlot>()!);
        }

        for (int i = 0; i < slots.Count; i++)
        {
            slots[i].Node.Active = i < items.Count;
            if (i < items.Count)
            {
                setUp(slots[i], items[i]);
            }
        }

        slotParent.Get<GridLayout>()?.Arrange();
    }
}
