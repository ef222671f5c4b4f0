namespace Starbloom.Battle;

/// <summary>One square of the field, with its four plant slots and two locks.</summary>
public sealed class Cell((int X, int Y) point, Vector2 position, CellType cellType)
{
    /// <summary>Column and lane. Column 0 is at the house, lane 0 at the bottom.</summary>
    public readonly (int X, int Y) point = point;
    public readonly Vector2 position = position;
    public CellType cellType = cellType;
    public bool canPlantOnCell = true;
    public bool isLockByPerish;
    public bool isLockByHole;

    private Plant? currentPlantOnCell;
    private Plant? currentVehicleOnCell;
    private Plant? currentPumpkinOnCell;
    private Plant? currentBeanOnCell;

    public int Column => point.X;

    public int Row => point.Y;

    public bool IsWater => cellType == CellType.池水;

    public Plant? CurrentPlantOnCell { get => Live(currentPlantOnCell); set => currentPlantOnCell = value; }

    /// <summary>The base that carries other plants: a lily pad, a pot or a warship.</summary>
    public Plant? CurrentVehicleOnCell { get => Live(currentVehicleOnCell); set => currentVehicleOnCell = value; }

    public Plant? CurrentPumpkinOnCell { get => Live(currentPumpkinOnCell); set => currentPumpkinOnCell = value; }

    public Plant? CurrentBeanOnCell { get => Live(currentBeanOnCell); set => currentBeanOnCell = value; }

    public bool isHavePlantOnCell => CurrentPlantOnCell != null;

    public bool isHaveVehicleOnCell => CurrentVehicleOnCell != null;

    public bool isHavePumpkinOnCell => CurrentPumpkinOnCell != null;

    public bool isHaveBeanOnCell => CurrentBeanOnCell != null;

    public Cell? LeftCell => AroundCell(-1, 0);

    public Cell? RightCell => AroundCell(1, 0);

    public Cell? UpCell => AroundCell(0, 1);

    public Cell? DownCell => AroundCell(0, -1);

    public Plant? this[PlantCellType slot]
    {
        get => slot switch
        {
            PlantCellType.底座植物 => CurrentVehicleOnCell,
            PlantCellType.南瓜头植物 => CurrentPumpkinOnCell,
            PlantCellType.咖啡豆植物 => CurrentBeanOnCell,
            _ => CurrentPlantOnCell,
        };
        set => _ = slot switch
        {
            PlantCellType.底座植物 => CurrentVehicleOnCell = value,
            PlantCellType.南瓜头植物 => CurrentPumpkinOnCell = value,
            PlantCellType.咖啡豆植物 => CurrentBeanOnCell = value,
            _ => CurrentPlantOnCell = value,
        };
    }

    public bool IsLock() => isLockByPerish || isLockByHole;

    public bool IsHavePlant() => isHavePlantOnCell || isHaveVehicleOnCell || isHavePumpkinOnCell || isHaveBeanOnCell;

    public Cell? AroundCell(int xOffset, int yOffset) => CellManager.Instance.GetCellByPoint(Column + xOffset, Row + yOffset);

    /// <summary>The column difference squared plus the lane difference squared.</summary>
    public int SquaredStepsTo(Cell other) =>
        ((Column - other.Column) * (Column - other.Column)) + ((Row - other.Row) * (Row - other.Row));

    /// <summary>The other cell is this one or one of the eight around it.</summary>
    public bool Adjoins(Cell? other) => other != null && SquaredStepsTo(other) <= 2;

    /// <summary>Empties the slots that hold this plant, and no others.</summary>
    public void Release(Plant plant)
    {
        for (var slot = PlantCellType.正中植物; slot <= PlantCellType.咖啡豆植物; slot++)
        {
            if (this[slot] == plant)
            {
                this[slot] = null;
            }
        }
    }

    /// <summary>A destroyed plant counts as absent.</summary>
    private static Plant? Live(Plant? plant) => plant.Exists() ? plant : null;
}
