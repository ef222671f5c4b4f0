/*
 * Sends the draw order to a sorting group on the node, and colour, alpha and brightness to each
 * renderer beneath it.
 */
namespace Starbloom.Battle;

/// <summary>Draws its figure as one piece, with one order, tint and flash. Its slots can show other pictures.</summary>
public sealed class RigColorController : Component
{
    private bool isBright;

    private SortingGroup Group => field ??= Node.Get<SortingGroup>() ?? Node.Add<SortingGroup>();

    /// <summary>
    /// Found on first use, inactive ones included, then kept: a renderer added later is not tinted.
    /// </summary>
    private Renderer[] Parts => field ??= Node.GetAllInChildren<Renderer>(includeInactive: true);

    public int GetCurrentSort() => Group.Order;

    public void SetSortingOrder(int order) => Group.Order = order;

    public void SetColor(Color color) => Parts.SetColor(color);

    public void SetAlpha(float alpha) => Parts.SetAlpha(alpha);

    public void SetBright(float brightness)
    {
        // Until RestoreBright clears the flag, a further brightness is ignored.
        if (!isBright)
        {
            isBright = true;
            Parts.SetBright(brightness);
        }
    }

    public void RestoreBright()
    {
        isBright = false;
        Parts.SetBright(0);
    }

    /// <summary>
    /// The slot must exist and have a sprite renderer, or this throws.
    /// </summary>
    public void SetAttachment(string slotName, Sprite attachment) =>
        Node.Find(slotName)!.Get<SpriteRenderer>()!.Sprite = attachment;
}
