namespace Starbloom.Battle;

/// <summary>The starlight machine while it is carried: it shows where it would stand, and a press puts it there.</summary>
public sealed class StarConversionMachineInHand : Component
{
    private const float Reach = 2;

    private PropTool tool = null!;
    private StarConversionMachine? machineInCell;
    private int useNum;

    /// <param name="bigStarlights">How many it gives by day.</param>
    public void InitStarConversionMachineInHand(int bigStarlights) => useNum = bigStarlights;

    protected override void Created()
    {
        tool = Node.Get<PropTool>()!;
        tool.PutBack += HidePreview;
    }

    protected override void Step()
    {
        if (FieldPointer.CellWithin(Reach) is not { } cell)
        {
            HidePreview();
            return;
        }

        machineInCell ??= PoolManager.Ins.GetObj<StarConversionMachine>(GameConf.Instance.starConversionMachine);
        machineInCell.Node.SetParent(PlantManager.Instance.Node);
        machineInCell.Preview(cell.position);
        if (FieldPointer.Pressed)
        {
            machineInCell.Run(useNum);
            machineInCell = null;
            AudioManager.Ins.PlayGrowPlantSfx();
            tool.EnterCd();
            HandManager.Instance.PutBackProp();
        }
    }

    private void HidePreview()
    {
        PoolManager.Ins.PushObj(machineInCell?.Node);
        machineInCell = null;
    }
}
