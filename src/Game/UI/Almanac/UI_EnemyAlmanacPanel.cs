namespace Starbloom.UI;

/// <summary>The almanac's enemies, with a bookmark for the ordinary kinds and one for the sprinters.</summary>
public sealed class UI_EnemyAlmanacPanel : AlmanacPanel<EnemyItem>
{
    [Bind] private Button normalZombieBtn = null!;
    [Bind] private Button sprintZombieBtn = null!;

    protected override void Created()
    {
        EnemyConf enemies = EnemyConf.Instance;
        enemies.LoadEnemyGroup();
        AddTab(normalZombieBtn, enemies.normalZombieItemList);
        AddTab(sprintZombieBtn, enemies.sprintZombieItemList);
    }
}
