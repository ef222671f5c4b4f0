namespace Starbloom.UI;

/// <summary>The almanac's plants, owned or not, with a bookmark for each quality.</summary>
public sealed class UI_PlantAlmanacPanel : AlmanacPanel<PlantItem>
{
    [Bind] private Button whiteBtn = null!;
    [Bind] private Button greenBtn = null!;
    [Bind] private Button blueBtn = null!;
    [Bind] private Button purpleBtn = null!;
    [Bind] private Button goldBtn = null!;

    public void OnSwitchPlantPanel(List<PlantItem> items) => TurnTo(items);

    protected override void Created()
    {
        PlantConf plants = PlantConf.Instance;
        plants.LoadPlantItemWithCSV();
        AddTab(whiteBtn, plants.whitePlantItemList, OnSwitchPlantPanel);
        AddTab(greenBtn, plants.greenPlantItemList, OnSwitchPlantPanel);
        AddTab(blueBtn, plants.bluePlantItemList, OnSwitchPlantPanel);
        AddTab(purpleBtn, plants.purplePlantItemList, OnSwitchPlantPanel);
        AddTab(goldBtn, plants.goldPlantItemList, OnSwitchPlantPanel);
    }
}
