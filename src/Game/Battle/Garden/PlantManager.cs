/*
 * Hands out pooled plants, lists those in play and rederives what depends on their cells. AddPlant
 * and RemovePlant both end in EventWhenPlantListChange, which first refreshes amphibious plants
 * and pot heights and then broadcasts the list, so listeners see plants already adjusted.
 * EventWhenPlantFillCell does the same refresh without the broadcast. The mass switches such as
 * Pause and EnablePlantList reach only plants that are in the list.
 */
namespace Starbloom.Battle;

/// <summary>Keeps the plants in play.</summary>
public sealed partial class PlantManager : SingletonMono<PlantManager>
{
    private const int RoofPotColumns = 3;
    private const float PotHeight = 0.38f;

    public readonly List<Plant> plantList = [];

    private Node? plantRoot;

    public ListView<Plant> readPlantList => plantList;

    public override void InitMonoMgr() => plantRoot ??= Node.Create("植物根节点", Node);

    /// <summary>A plant from the pool that is not in play yet.</summary>
    public static Plant TakePlant(PlantType type) => PoolManager.Ins.GetObj<Plant>(GetPlantItemByType(type)!.plantTemplate);

    public Plant CreatePlant(PlantType type, Cell cell)
    {
        Plant plant = TakePlant(type);
        plant.InitPlant(cell);
        return plant;
    }

    /// <summary>A plant that is only shown: it has no cell and does nothing.</summary>
    public Plant CreateDisablePlant(PlantType type)
    {
        Plant plant = TakePlant(type);
        plant.TranslationToDisable();
        return plant;
    }

    /// <summary>
    /// With columns at 3, columns 0, 1 and 2 get a pot in each lane, so five lanes make 15 pots.
    /// </summary>
    public void CreatePotForToof(int columns)
    {
        foreach (Cell cell in CellManager.Instance.readCellList)
        {
            if (cell.Column < columns)
            {
                CreatePlant(PlantType.南冕星盆, cell);
            }
        }
    }

    public void AddPlant(Plant plant)
    {
        // A plant that is already listed is not added twice, but it is still reparented and the
        // change is still broadcast.
        if (!plantList.Contains(plant))
        {
            plantList.Add(plant);
        }

        if (SaveManager.Ins.GameData.isShowHealth)
        {
            plant.AddHPBar();
        }

        plant.Node.SetParent(plantRoot);
        EventWhenPlantListChange();
    }

    public void RemovePlant(Plant plant)
    {
        plantList.Remove(plant);
        EventWhenPlantListChange();
    }

    /// <summary>
    /// List.ForEach throws if the list changes during the walk, so the transition must not add or
    /// remove plants.
    /// </summary>
    public void DisablePlantList() => plantList.ForEach(plant => plant.TranslationToDisable());

    public void EnablePlantList() => plantList.ForEach(plant => plant.TranslationToEnable());

    public void Pause() => plantList.ForEach(plant => plant.TranslationToPause());

    /// <summary>
    /// Only the list is emptied: the plants are left as they are and no change is broadcast.
    /// </summary>
    public void ClearPlantList() => plantList.Clear();

    public void EventWhenPlantFillCell()
    {
        UpdateSpaceAvocadoWaterOrLand();
        UpdatePotPlantPos();
    }

    protected override void Started()
    {
        if (MapManager.Instance.IsRoof)
        {
            CreatePotForToof(RoofPotColumns);
        }

        // Comes after the pots, so that whatever is listed by then is disabled too.
        DisablePlantList();
    }

    protected override void Activated() => EventMgr.AddListener<OnEnableHPBar>(RefreshPlantHPBar);

    protected override void Deactivated() => EventMgr.RemoveListener<OnEnableHPBar>(RefreshPlantHPBar);

    private void EventWhenPlantListChange()
    {
        EventWhenPlantFillCell();
        // The spread copies the list, so later adds and removals do not alter what listeners
        // received.
        EventMgr.Broadcast(new OnPlantNumChange([.. plantList]));
    }

    private void UpdateSpaceAvocadoWaterOrLand()
    {
        foreach (Plant plant in plantList)
        {
            (plant as IAmphibious)?.ChangeIsInWater();
        }
    }

    private void UpdatePotPlantPos()
    {
        foreach (Plant plant in plantList)
        {
            if (plant is { IsSeated: true, currentCell: { } cell })
            {
                // A pot is the vehicle of its own cell, so without the last test it would lift
                // itself. The pot stays at the cell's height and a seated plant sharing the cell
                // sits 0.38 above it.
                bool isOnPot = cell.CurrentVehicleOnCell is { plantType: PlantType.南冕星盆 } pot && pot != plant;
                plant.Position = cell.position + new Vector2(0, isOnPot ? PotHeight : 0);
            }
        }
    }

    private void RefreshPlantHPBar(OnEnableHPBar change) =>
        plantList.ForEach(plant => plant.ShowHPBar(SaveManager.Ins.GameData.isShowHealth));
}
