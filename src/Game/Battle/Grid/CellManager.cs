/*
 * Builds the cells from the settings of MapManager, whose values are copied before any cell is
 * made. InitMonoMgr fills cellList with the lanes of column 0, then those of column 1 and so on,
 * and GetCellByPoint relies on exactly that order. CreateCell works out ground, position and
 * whether the cell can be planted.
 */
namespace Starbloom.Battle;

/// <summary>Builds the grid of the map and finds cells. Cells are kept column by column, bottom lane first.</summary>
public sealed partial class CellManager : SingletonMono<CellManager>
{
    private const int SlopedColumns = 5;

    private static readonly (int Column, int Lane)[] FungusCells =
    [
        (0, 0), (0, 3), (1, 0), (1, 2), (1, 4), (2, 1), (2, 4), (3, 0), (3, 1), (3, 2), (3, 3), (3, 4), (4, 2),
        (4, 4), (5, 3), (6, 0), (6, 1), (6, 2), (6, 3), (7, 2), (7, 4), (8, 0), (8, 1), (8, 2), (8, 3),
    ];

    /// <summary>
    /// More than the plantable columns of the map: with nine of those, columns 9 to 12 exist as
    /// cells but refuse plants.
    /// </summary>
    public int column = 13;
    public float xCell = 1.2f;
    public float xInterval = 0.15f;
    public float yInterval = 0.12f;
    public float roofYDrop = 0.31f;

    /// <summary>是否生成网格对象: also makes an object with a collider for each cell, as an aid in laying out a map.</summary>
    public bool isCreateCellGo;

    private readonly List<Cell> cellList = [];
    private Vector2 startPos;

    /// <summary>The number of lanes.</summary>
    public int line { get; private set; } = 5;

    public float cellHeight { get; private set; }

    public ListView<Cell> readCellList => cellList;

    public override void InitMonoMgr()
    {
        MapManager map = MapManager.Instance;
        startPos = map.cellStartPos;
        cellHeight = map.cellHeight;
        line = map.cellMatrix.Y;
        // Emptied first, so that a repeated call does not append a second grid. A map of type None
        // leaves it empty, and lookups by point then return null.
        cellList.Clear();
        if (map.mapType == MapType.None)
        {
            Log.Error("加载了不存在的地图！");
            return;
        }

        for (int x = 0; x < column; x++)
        {
            for (int y = 0; y < line; y++)
            {
                cellList.Add(CreateCell(map, x, y));
            }
        }

        if (isCreateCellGo)
        {
            CreateCellObjects();
        }
    }

    private Cell CreateCell(MapManager map, int x, int y)
    {
        bool plantable = x < map.cellMatrix.X;
        // The guard covers both water maps: only lanes 2 and 3 within the plantable columns are
        // water. Whatever matches no special case falls through to tile on a roof and grass
        // elsewhere.
        CellType type = map.mapType switch
        {
            MapType.五路深夜 when FungusCells.Contains((x, y)) => CellType.菌地,
            MapType.六路泳池 or MapType.六路迷雾 when plantable && y is 2 or 3 => CellType.池水,
            _ => map.IsRoof ? CellType.瓦地 : CellType.草地,
        };
        // The roof slopes down towards the house: with a drop of 0.31, column 0 lies 1.55 lower,
        // column 4 lies 0.31 lower, and column 5 onwards is level.
        float drop = map.IsRoof ? roofYDrop * Math.Max(SlopedColumns - x, 0) : 0;
        // With the default sizes columns are 1.35 apart and lanes 1.62, so on a flat map starting
        // at (-6.8, -3.7) column 2, lane 1 lies at (-4.1, -2.08).
        Vector2 position = startPos + new Vector2((xCell + xInterval) * x, ((cellHeight + yInterval) * y) - drop);
        return new Cell((x, y), position, type) { canPlantOnCell = plantable };
    }

    private void CreateCellObjects()
    {
        var rootObj = Node.Create("网格根节点", Node);
        rootObj.Position = startPos;
        foreach (Cell cell in cellList)
        {
            var square = Node.Create($"草皮{cell.Row}-{cell.Column}", rootObj);
            square.Position = cell.position;
            square.Add(new Collider { Size = new Vector2(xCell, cellHeight) });
        }
    }
}
