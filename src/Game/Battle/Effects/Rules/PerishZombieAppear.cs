/*
 * Shows the climb only; PerishMark creates the real zombie. Created stores the sprites' own
 * orders, and InitPerishZombieAppear shifts them to the cell and sets the time of return.
 */
namespace Starbloom.Battle;

/// <summary>The shade of a perish zombie climbing out of its mark.</summary>
public sealed class PerishZombieAppear : BaseEffect
{
    private const int BaseOrder = 550;
    private const int OrderPerColumn = 5;
    private const int OrderPerRow = 100;

    [Bind] private SpriteMask srMask = null!;

    private SpriteRenderer[] srArray = [];
    private int[] defaultSrSortList = [];

    public override string startAnimName => "湮滅僵尸登场";

    public override Template templateForPoolObj => GameConf.Instance.perishZombieAppearEft;

    public void InitPerishZombieAppear(Cell cell, float exitTime)
    {
        // Column 3 in row 2 gives 550 - 15 - 200 = 335.
        int shift = BaseOrder - (OrderPerColumn * cell.Column) - (OrderPerRow * cell.Row);
        for (int i = 0; i < srArray.Length; i++)
        {
            srArray[i].Order = defaultSrSortList[i] + shift;
        }

        // The mask reaches one order past the sprites on both sides, so it encloses them all; Max
        // and Min need at least one sprite.
        srMask.FrontOrder = defaultSrSortList.Max() + shift + 1;
        srMask.BackOrder = defaultSrSortList.Min() + shift - 1;
        After(exitTime, SelfEftDestroy);
    }

    protected override void Created()
    {
        // Sets anim, which the next line reads.
        base.Created();
        srArray = anim.Node.GetAllInChildren<SpriteRenderer>();
        defaultSrSortList = [.. srArray.Select(sprite => sprite.Order)];
    }
}
