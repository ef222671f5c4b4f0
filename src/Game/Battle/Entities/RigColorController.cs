namespace Starbloom.Battle;

/// <summary>Makes the figure it sits on one piece with a single sorting order, whose slots can show other pictures.</summary>
public sealed class RigColorController : Component
{
    private SortingGroup Group => field ??= Node.Get<SortingGroup>() ?? Node.Add<SortingGroup>();

    public int GetCurrentSort() => Group.Order;

    public void SetSortingOrder(int order) => Group.Order = order;

    public void SetAttachment(string slotName, Sprite attachment) => Node.Find(slotName)!.Get<SpriteRenderer>()!.Sprite = attachment;
}
