namespace Starbloom.Plants;

public abstract partial class Plant
{
    protected const int OrdersPerRow = 1000;

    private const int GroundOrder = 5500;
    private const int ShadowOrder = 5506;
    private const int CentreOrder = 5510;
    private const int BaseOrder = 4501;
    private const int BasePreviewOrder = 5503;
    private const int BeanOrder = 5543;
    private const int BadgeOrder = 5910;
    private const int OrdersPerColumn = 50;
    private const float BobSpeed = 1.5f;
    private const float BobHeight = 0.05f;

    /// <summary>Only kinds that are at home on land and in water have one.</summary>
    [Bind] private Waterline? waterline = null;

    /// <summary>Rests in a slot of its cell, where pots and waves carry it. A leaping kind answers false.</summary>
    public virtual bool IsSeated => currentCell?[plantCellType] == this;

    protected bool IsInOpenWater => currentCell is { IsWater: true, isHaveVehicleOnCell: false };

    private bool IsBase => plantCellType == PlantCellType.底座植物;

    /// <summary>What to add to a sorting order so that lower lanes and left columns are drawn in front.</summary>
    public static int OrderOffsetOf(Cell cell) => (-OrdersPerRow * cell.Row) - (OrdersPerColumn * cell.Column);

    public int GetPerSrSortBaseCell() => GroundOrder + OrderOffsetOf(currentCell!);

    public Plant? GetTargetCellSameCellTypePlant(Cell cell) => cell[plantCellType];

    /// <summary>Whether its slot on the cell is free, or holds a plant that it can merge into or replace.</summary>
    public virtual bool IsFitterTargetCell(Cell targetCell, bool isMove)
    {
        Plant? occupant = GetTargetCellSameCellTypePlant(targetCell);
        bool canMerge = occupant?.plantType == plantType && occupant.Grade < MaxGrade;
        if (plantQualityType != PlantQualityType.紫卡植物 || isMove)
        {
            return occupant == null || canMerge;
        }

        return occupant != null && childPlantArray.Contains(occupant.plantType) && (occupant.plantType != plantType || canMerge);
    }

    /// <summary>Takes the cell, or merges into its occupant and returns to the pool.</summary>
    public virtual void FillCell(Cell cell)
    {
        Plant? occupant = GetTargetCellSameCellTypePlant(cell);
        if (occupant != null && (plantQualityType != PlantQualityType.紫卡植物 || occupant.plantType == plantType))
        {
            occupant.RisingStarGrade(Grade);
            occupant.FullHP();
            Position = occupant.Position;
            PushSelfToPool();
        }
        else
        {
            occupant?.Die();
            SetMyCell(cell);
        }

        AnnouncePlanting(cell);
    }

    public virtual void SetMyCell(Cell cell)
    {
        currentCell = cell;
        Position = cell.position;
        lineNum = cell.Row;
        cell[plantCellType] = this;
        SetSrArraySort();
    }

    /// <summary>Forgets its cell and empties only the slots that hold it, as it may have rolled or leapt away.</summary>
    public virtual void ClearCell()
    {
        foreach (Cell cell in CellManager.Instance.readCellList)
        {
            cell.Release(this);
        }

        currentCell = null;
        BroadcastCellChange();
    }

    /// <summary>Tools cannot pick a base while something stands on it.</summary>
    public virtual bool CanBeChoose() =>
        !IsBase || currentCell is null or { isHavePlantOnCell: false, isHavePumpkinOnCell: false };

    /// <summary>The plant of this cell that takes a bite meant for this one.</summary>
    public Plant DamagePlant() => plantCellType switch
    {
        PlantCellType.底座植物 => currentCell?.CurrentPumpkinOnCell ?? currentCell?.CurrentPlantOnCell ?? this,
        PlantCellType.正中植物 => currentCell?.CurrentPumpkinOnCell ?? this,
        _ => this,
    };

    public override void SetSrArraySort() => SortOn(currentCell!, plantCellType switch
    {
        PlantCellType.底座植物 => BaseOrder,
        PlantCellType.咖啡豆植物 => BeanOrder,
        _ => CentreOrder,
    });

    public override void SetTransparentSrArraySort(Cell targetCell) => SortOn(targetCell, plantCellType switch
    {
        PlantCellType.正中植物 => CentreOrder,
        PlantCellType.底座植物 => BasePreviewOrder,
        _ => GroundOrder,
    });

    private static void BroadcastCellChange()
    {
        using ObjPoolWrap<OnPlantCellChange> borrowed = ObjPools.BorrowClass(out OnPlantCellChange change);
        EventMgr.Broadcast(change);
    }

    protected void AnnouncePlanting(Cell cell)
    {
        if (cell.cellType is CellType.草地 or CellType.菌地)
        {
            SpecialEffectManager.Ins.CreateGrowParticle(Foot);
        }

        if (cell.IsWater)
        {
            AudioManager.Ins.PlayGrowPlantInWaterSfx();
        }
        else
        {
            AudioManager.Ins.PlayGrowPlantSfx();
        }

        HandManager.Instance.HideTransparentSquareList();
        PlantManager.Instance.EventWhenPlantFillCell();
        BroadcastCellChange();
    }

    protected void SortOn(Cell cell, int order)
    {
        int offset = OrderOffsetOf(cell);
        myShadow.Order = IsBase ? Math.Min(order + offset, 0) - 1 : ShadowOrder + offset;
        SetSrArraySortByAddNum(order + offset);
        starLevel?.SetSort(BadgeOrder - (OrdersPerRow * cell.Row));
        waterline?.Fit(this);
    }

    private void FloatInWater()
    {
        waterline?.Show(this, IsInOpenWater);
        if (currentCell is { IsWater: true } cell && IsSeated)
        {
            Node.Y = cell.position.Y + (MathF.Sin(Time.Now * BobSpeed) * BobHeight);
        }
    }
}
