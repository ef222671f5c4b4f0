/*
 * Controls the entity's sort order, opacity, colour and hurt flash. A figure is drawn either
 * through a RigColorController or as loose parts; the setters address both, and the one not in use
 * is null or empty. FindSprites must run first, as it does from Created, and ResetLook restores
 * the defaults when the entity returns to its pool.
 */
namespace Starbloom.Battle;

public abstract partial class Entity
{
    private const int FrontmostOffset = 6000;
    private const int BackmostOffset = -1000;

    private static readonly Color PerishTint = new(0.25f, 0.2f, 0.8f);

    /// <summary>
    /// The orders found at creation, matched to srArray by index. Offsets are added to these, so
    /// repeated sorting does not pile up.
    /// </summary>
    private int[] defaultSrSortArray = [];
    private Vector2 bodyRestPosition;
    /// <summary>
    /// Made once and reused, so that a flash needs no new delegate.
    /// </summary>
    private Action restoreBrightColor = null!;
    private bool isInBright;

    /// <summary>The parts that are drawn one by one: none when the rig draws them.</summary>
    private Renderer[] looseParts = [];

    /// <summary>Everything drawn under the animator.</summary>
    public Renderer[] srArray { get; private set; } = [];

    /// <summary>Present when the figure is drawn and sorted as one piece.</summary>
    public RigColorController? rigController { get; private set; }

    public bool isRigAnim => rigController != null;

    public virtual void SetSrArraySort()
    {
    }

    /// <summary>Sorts a see-through preview as if it stood on the cell.</summary>
    public virtual void SetTransparentSrArraySort(Cell targetCell)
    {
    }

    public void SetSrArraySortByAddNum(int addNum)
    {
        rigController?.SetSortingOrder(addNum);
        for (int i = 0; i < looseParts.Length; i++)
        {
            // Counted from the default, not the current order: a part of order 3 sorted by 10 and
            // then by 20 ends at 23.
            looseParts[i].Order = defaultSrSortArray[i] + addNum;
        }

        // Follows the parts, because FitMask reads their new orders.
        SetMaskSort();
        hPBar?.SetUpEntity(this);
    }

    public void RestoreSrArraySort() => SetSrArraySortByAddNum(0);

    public void SetSrArrayMostFront() => SetSrArraySortByAddNum(FrontmostOffset);

    public void SetSrArrayMostBack() => SetSrArraySortByAddNum(BackmostOffset);

    /// <summary>
    /// A rig sorts as one piece, so the highest and lowest order are the same number for it.
    /// </summary>
    public int GetMaxSrSortingOrder() => rigController?.GetCurrentSort() ?? srArray.HighestOrder();

    public int GetMinSrSortingOrder() => rigController?.GetCurrentSort() ?? srArray.LowestOrder();

    public void BrightnessWhenHurt()
    {
        // A hit during a flash neither prolongs it nor schedules a second restore.
        if (!isInBright)
        {
            SetupBrightColor(HurtFlash.Brightness);
            After(HurtFlash.Seconds, restoreBrightColor);
        }
    }

    public void SetupBrightColor(float brightNum)
    {
        if (!isInBright)
        {
            isInBright = true;
            rigController?.SetBright(brightNum);
            looseParts.SetBright(brightNum);
        }
    }

    public void RestoreBrightColor()
    {
        isInBright = false;
        rigController?.RestoreBright();
        looseParts.SetBright(0);
    }

    public void SetSrArrayAlpha(float opacityNum)
    {
        rigController?.SetAlpha(opacityNum);
        looseParts.SetAlpha(opacityNum);
    }

    public void ResetSrArrayOpacity() => SetSrArrayAlpha(1);

    public void SetColor(Color color)
    {
        rigController?.SetColor(color);
        looseParts.SetColor(color);
    }

    public virtual void RestoreColor() => SetColor(Color.White);

    /// <summary>Runs after every change of sorting, for masks and whatever else sorts relative to the figure.</summary>
    protected virtual void SetMaskSort()
    {
    }

    /// <summary>Makes the mask cover just the figure's orders.</summary>
    protected void FitMask(SpriteMask mask)
    {
        // One step beyond the figure on both sides: orders 5 to 9 give a front of 10 and a back of
        // 4.
        mask.FrontOrder = GetMaxSrSortingOrder() + 1;
        mask.BackOrder = GetMinSrSortingOrder() - 1;
    }

    private void FindSprites()
    {
        // Inactive parts are included, so those switched on later are sorted and coloured too.
        srArray = anim.Node.GetAllInChildren<Renderer>(includeInactive: true);
        Array.ForEach(srArray, sr => sr.IsDyed = true);
        defaultSrSortArray = Array.ConvertAll(srArray, sr => sr.Order);
        rigController = Node.GetInChildren<RigColorController>();
        // Needs rigController to be set already, since isRigAnim reads it.
        looseParts = isRigAnim ? [] : srArray;
        bodyRestPosition = anim.Node.LocalPosition;
        restoreBrightColor = RestoreBrightColor;
    }

    private void ResetLook()
    {
        Node.Scale = Vector2.One;
        Node.Mirrored = false;
        anim.Node.LocalPosition = bodyRestPosition;
        // Sets white directly, because a subclass may override RestoreColor with another colour.
        SetColor(Color.White);
        RestoreSrArraySort();
        // Also clears isInBright, without which a pooled entity could not flash in its next life.
        RestoreBrightColor();
    }
}
