using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Plants;

namespace Starbloom.Editor.Soaking;

/// <summary>Cheats that, repeated, must bring any battle to its end.</summary>
internal static class Endgame
{
    private const int Blow = 400;

    public static void DigUpPlants() => PlantManager.Instance.plantList.ToList().ForEach(plant => plant.RemoveByShovel());

    public static void StrikeEnemies() => Strike(_ => true);

    /// <summary>Hits only what some plant could hit, so that an enemy out of all reach holds the battle up.</summary>
    public static void Strike(Predicate<Enemy> isAimedAt) => EnemyManager.Instance.enemyList
        .FindAll(enemy => isAimedAt(enemy) && !enemy.isIntangible && enemy.CanBeDetectFlying())
        .ForEach(enemy => enemy.TakeDamage(Blow, DamageType.常规伤害));

    /// <summary>Covers the first ghost plant of a watch-star stage with the real one.</summary>
    public static void PlantPattern()
    {
        StrikeEnemies();
        HandManager.Instance.PutBackPlantOnHand();
        HandManager.Instance.PutBackProp();
        if (App.Current.Scene.Root.GetAllInChildren<Plant>().FirstOrDefault(IsGhost) is { } ghost)
        {
            Cell cell = CellManager.Instance.GetCellByWorldPos(ghost.Position)!;
            PlantManager.Instance.GetPlantListByCell(cell).ForEach(plant => plant.RemoveByShovel());
            PlantManager.Instance.CreatePlant(ghost.plantType, cell);
        }
    }

    private static bool IsGhost(Plant plant) => plant is { currentCell: null, Node.Scale.Y: 1 };
}
