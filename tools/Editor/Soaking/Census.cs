using Starbloom.Battle;
using Starbloom.Data;
using Starbloom.Enemies;
using Starbloom.Plants;

namespace Starbloom.Editor.Soaking;

/// <summary>Which kinds have been in play, so that a clean soak also tells how much it has seen.</summary>
internal sealed class Census
{
    private readonly HashSet<PlantType> plants = [];
    private readonly HashSet<EnemyType> enemies = [];

    public void Count()
    {
        PlantManager.Existing?.plantList.ForEach(plant => plants.Add(plant.plantType));
        EnemyManager.Existing?.enemyList.ForEach(enemy => enemies.Add(enemy.enemyType));
    }

    public override string ToString() =>
        $"plants={plants.Count}/{PlantConf.Instance.allPlantItemList.Count} "
        + $"enemies={enemies.Count}/{EnemyConf.Instance.allEnemyItemList.Count}";
}
