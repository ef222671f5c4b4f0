namespace Starbloom.UI;

/// <summary>The book of all plants and enemies, in the main menu and in battle. It opens at its table of contents.</summary>
public sealed class UI_AlmanacWindow : MenuWindow
{
    [Bind] private Button plantBtn = null!;
    [Bind] private Button enemyBtn = null!;
    [Bind] private UI_PlantAlmanacPanel plantPanel = null!;
    [Bind] private UI_EnemyAlmanacPanel enemyPanel = null!;

    public void OnOpenPlantAlmanac() => plantPanel.Node.Active = true;

    public void OnOpenEnemyAlmanac() => enemyPanel.Node.Active = true;

    protected override void Activated() => plantPanel.Node.Active = enemyPanel.Node.Active = false;

    protected override void Started()
    {
        plantBtn.BindLightClick(OnOpenPlantAlmanac);
        enemyBtn.BindLightClick(OnOpenEnemyAlmanac);
    }
}
