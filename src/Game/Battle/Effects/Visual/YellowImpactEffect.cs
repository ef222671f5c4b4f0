/*
 * Plays a flash of impact and sorts its sprite by the row it lands on.
 */
namespace Starbloom.Battle;

/// <summary>A star-shaped flash of impact.</summary>
public sealed class YellowImpactEffect : BaseEffect
{
    private const int BottomRowOrder = 10;

    public override string startAnimName => "黄色冲击";

    public override Template templateForPoolObj => GameConf.Instance.yellowImpactEft;

    public override void InitEft(Vector2 position)
    {
        base.InitEft(position);
        // Higher rows get lower orders: row 3 gives 7. The position has to lie over a cell.
        Node.GetInChildren<SpriteRenderer>()!.Order = BottomRowOrder - CellManager.Instance.GetCellByWorldPos(position)!.Row;
    }
}
