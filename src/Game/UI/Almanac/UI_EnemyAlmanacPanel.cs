namespace Starbloom.UI;

/// <summary>The almanac's enemies, with a bookmark for the ordinary kinds and one for the sprinters.</summary>
public sealed class UI_EnemyAlmanacPanel : AlmanacPanel<EnemyItem>
{
    [Bind] private Tab normalZombieBtn = null!;
    [Bind] private Tab sprintZombieBtn = null!;

    public void OnSwitchEnemyPanel(List<EnemyItem> items) => TurnTo(items);

    protected override void Created()
    {
        EnemyConf enemies = EnemyConf.Instance;
        enemies.LoadEnemyGroup();
        AddTab(normalZombieBtn, enemies.normalZombieItemList, OnSwitchEnemyPanel);
        AddTab(sprintZombieBtn, enemies.sprintZombieItemList, OnSwitchEnemyPanel);
    }
}
