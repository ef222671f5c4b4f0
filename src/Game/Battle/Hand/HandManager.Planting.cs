/*
 * Decides whether a plant fits a cell and lays the marker squares over the column and lane of the
 * aimed cell. CanGrowPlantInCell tests the cell, the ground, the base and last the plant's own
 * rule. The squares are taken from the pool once and then only moved, shown or hidden. InitMonoMgr
 * reads the lane count and cell height, so CellManager must be set up before it.
 */
namespace Starbloom.Battle;

// Where a plant may go, and the cross of marker squares on the cell that is aimed at.
public sealed partial class HandManager
{
    /// <summary>With one square for each lane, enough for a column and the plantable part of a lane.</summary>
    private const int LaneSquares = 9;

    private readonly List<Node> transparentSquareList = [];

    public override void InitMonoMgr()
    {
        Node rootObj = Node.Create("手持管理器根节点", Node);
        // Tops the list up rather than refilling it, so a repeated call adds nothing. Five lanes
        // make 14 squares, and a cross over nine plantable columns needs 13.
        while (transparentSquareList.Count < CellManager.Instance.line + LaneSquares)
        {
            Node square = PoolManager.Ins.GetObj(GameConf.Instance.transparentSquare);
            square.SetParent(rootObj);
            square.Scale = new Vector2(1, CellManager.Instance.cellHeight);
            transparentSquareList.Add(square);
        }

        HideTransparentSquareList();
    }

    /// <summary>The planting rule. In the frame of a press it also tells the player why some ground will not do.</summary>
    public bool CanGrowPlantInCell(Plant plant, Cell cell, bool isMove)
    {
        // The ground is tested last because that test can show a tip; a locked or unplantable cell
        // is refused silently.
        if (!cell.canPlantOnCell || cell.IsLock() || !SuitsGround(plant, cell))
        {
            return false;
        }

        // A base can slide under a plant that already stands here only if that plant tolerates a
        // base.
        if (plant.plantCellType == PlantCellType.底座植物 && cell.CurrentPlantOnCell is { CanGrowOnBasePlant: false })
        {
            return false;
        }

        return plant.IsFitterTargetCell(cell, isMove) && (!cell.isHaveVehicleOnCell || plant.CanGrowOnBasePlant);
    }

    public void RefreshTransparentSquarePos(Cell centre)
    {
        int used = 0;
        foreach (Cell cell in CellManager.Instance.readCellList)
        {
            // Cells come column by column from the house, so when the squares run out it is the
            // far columns that go unmarked.
            if (used < transparentSquareList.Count && (cell.Column == centre.Column || cell.Row == centre.Row))
            {
                Node square = transparentSquareList[used++];
                square.Active = true;
                square.Position = cell.position;
            }
        }
    }

    public void HideTransparentSquareList() => transparentSquareList.ForEach(square => square.Active = false);

    private static bool SuitsGround(Plant plant, Cell cell)
    {
        bool hasBase = cell.isHaveVehicleOnCell;
        // On water and tile a plant passes either by itself or through a base in the cell, given
        // that it accepts that kind of base.
        bool suits = cell.cellType switch
        {
            CellType.草地 => plant.CanGrowInGrass,
            CellType.菌地 => plant.CanGrowInFungiEarth,
            CellType.池水 => plant.CanGrowInWater || (hasBase && plant.CanGrowOnLilyPad),
            CellType.瓦地 => plant.CanGrowInTile || (hasBase && plant.CanGrowOnFlowerpot),
            _ => false,
        };
        // The rule is asked each frame while a plant hovers over a cell, so without this test the
        // tip would appear on mere hovering.
        if (!suits && FieldPointer.Pressed)
        {
            ShowGroundTip(plant, cell);
        }

        return suits;
    }

    private static void ShowGroundTip(Plant plant, Cell cell)
    {
        switch (cell.cellType)
        {
            case CellType.草地 when plant.CanGrowInWater:
                LevelTipManager.Instance.PleaseGrowInWater();
                break;
            // Must stand before the plain water case, which takes every water cell.
            case CellType.池水 when cell.isHaveVehicleOnCell:
                LevelTipManager.Instance.PleaseNotGrowInLilyPad();
                break;
            case CellType.池水:
                LevelTipManager.Instance.PleaseGrowLilyFirst();
                break;
        }
    }
}
