namespace Starbloom.UI;

/// <summary>The almanac's plants, owned or not, with a bookmark for each quality.</summary>
public sealed class UI_PlantAlmanacPanel : AlmanacPanel<PlantItem>
{
    [Bind] private Button whiteBtn = null!;
    [Bind] private Button greenBtn = null!;
    [Bind] private Button blueBtn = null!;
    [Bind] private Button purpleBtn = null!;
    [Bind] private Button goldBtn = null!;

    protected override void Created()
    {
        PlantConf plants = PlantConf.Instance;
        plants.LoadPlantItemWithCSV();
        AddTab(whiteBtn, plants.whitePlantItemList);
        AddTab(greenBtn, plants.greenPlantItemList);
        AddTab(blueBtn, plants.bluePlantItemList);
        AddTab(purpleBtn, plants.purplePlantItemList);
        AddTab(goldBtn, plants.goldPlantItemList);
    }
}
