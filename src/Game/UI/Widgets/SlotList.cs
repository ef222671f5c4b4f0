namespace Starbloom.UI;

/// <summary>For lists whose template holds only their first slot.</summary>
public static class SlotList
{
    /// <summary>Copies the node's first child until it has at least that many children.</summary>
    public static void FillWithCopies(this Node list, int count)
    {
        while (list.Children.Count < count)
        {
            list.Children[0].Copy();
        }
    }
}
