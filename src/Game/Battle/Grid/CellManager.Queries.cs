/*
 * Finds cells by grid point, by world position or at random. Grid lookups compute an index and so
 * depend on the order in which InitMonoMgr fills cellList; position lookups scan for the nearest
 * centre through NearestCell. Lookups by point return null outside the grid.
 */
namespace Starbloom.Battle;

public sealed partial class CellManager
{
    private const int FirstColumnOffField = 9;
    private const int RandomTries = 1000;

    public Cell? GetCellByPoint(int columnNum, int lineNum)
    {
        // With five lanes, column 2 and lane 3 give index 13. The lane needs its own check: lane 5
        // of column 2 would give 15, which is column 3, lane 0.
        int index = (columnNum * line) + lineNum;
        return HasLane(lineNum) && columnNum >= 0 && index < cellList.Count ? cellList[index] : null;
    }

    public Cell? GetCellByPoint((int X, int Y) point) => GetCellByPoint(point.X, point.Y);

    public bool HasLane(int lineNum) => lineNum >= 0 && lineNum < line;

    public Cell? GetCellByWorldPos(Vector2 position) => NearestCell(position, 0, 1);

    public Cell? GetCellByLineAndWorldPos(int lineNum, Vector2 position) =>
        HasLane(lineNum) ? NearestCell(position, lineNum, line) : null;

    public Vector2 GetCellPositionByWorldPos(Vector2 position) => GetCellByWorldPos(position)?.position ?? position;

    public Cell? GetCellByMouse() => GetCellByWorldPos(Input.PointerWorldPosition);

    public Cell? GetMostLeftCellByLineNum(int lineNum) => GetCellByPoint(0, lineNum);

    /// <summary>
    /// Column 9, not the end of the grid: with 13 columns the cells run on to column 12.
    /// </summary>
    public Cell? GetMostRightCellByLineNum(int lineNum) => GetCellByPoint(FirstColumnOffField, lineNum);

    public Cell GetRandomCell() => Rng.Rules.Pick(cellList);

    /// <summary>A random cell of that ground between the two columns, both included.</summary>
    public Cell? GetCellByColumnRange(int leftColumn, int rightColumn, CellType cellType)
    {
        // Draws blindly and gives up after 1000 misses, so a range without that ground yields null
        // instead of an endless loop. A draw off the grid counts as a miss.
        for (int i = 0; i < RandomTries; i++)
        {
            Cell? cell = GetCellByPoint(Rng.Rules.Int(leftColumn, rightColumn + 1), Rng.Rules.Int(0, line));
            if (cell?.cellType == cellType)
            {
                return cell;
            }
        }

        return null;
    }

    /// <summary>
    /// On a roof map the grass search uses up its 1000 tries before tiles are tried. Fungus earth
    /// and water are not considered.
    /// </summary>
    public Cell? GetLandCellByColumnRange(int leftColumn, int rightColumn) =>
        GetCellByColumnRange(leftColumn, rightColumn, CellType.草地) ?? GetCellByColumnRange(leftColumn, rightColumn, CellType.瓦地);

    public List<Cell> GetCellListByVolumn(int volumn) => cellList.FindAll(cell => cell.Column == volumn);

    private Cell? NearestCell(Vector2 position, int first, int stride)
    {
        var nearest = new Nearest<Cell>(float.PositiveInfinity);
        // Starting at a lane number and stepping by the lane count visits that lane alone, as in
        // 3, 8, 13 for lane 3 of five.
        for (int i = first; i < cellList.Count; i += stride)
        {
            nearest.Offer(cellList[i], Vector2.DistanceSquared(cellList[i].position, position));
        }

        return nearest.Best;
    }
}
