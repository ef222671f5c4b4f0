/*
 * Loads the plants, then ties five tabs to five lists. One handler serves them all and passes the
 * list it is given to TurnTo.
 */
namespace Starbloom.UI;

/// <summary>The almanac's plants, owned or not, with a bookmark for each quality.</summary>
public sealed class UI_PlantAlmanacPanel : AlmanacPanel<PlantItem>
{
    [Bind] private Tab whiteBtn = null!;
    [Bind] private Tab greenBtn = null!;
    [Bind] private Tab blueBtn = null!;
    [Bind] private Tab purpleBtn = null!;
    [Bind] private Tab goldBtn = null!;

    public void OnSwitchPlantPanel(List<PlantItem> items) => TurnTo(items);

    protected override void Created()
    {
        PlantConf plants = PlantConf.Instance;
        // Comes first because the lines below read each list once; a list object replaced later
        // would not reach its tab.
        plants.LoadPlantItemWithCSV();
        AddTab(whiteBtn, plants.whitePlantItemList, OnSwitchPlantPanel);
        AddTab(greenBtn, plants.greenPlantItemList, OnSwitchPlantPanel);
        AddTab(blueBtn, plants.bluePlantItemList, OnSwitchPlantPanel);
        AddTab(purpleBtn, plants.purplePlantItemList, OnSwitchPlantPanel);
        AddTab(goldBtn, plants.goldPlantItemList, OnSwitchPlantPanel);
    }
}
