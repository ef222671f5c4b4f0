/*
 * The constructor chooses plant and enemy kinds from the game's tables, starts a pool stage and
 * then hooks Refill to FrameEnded. From then on Refill ends each frame by planting empty cells,
 * removing enemies that are too far along or too many, and spawning up to the crowd's size. A
 * caller therefore only has to run frames to keep the load steady.
 */
using Starbloom.Battle;
using Starbloom.Data;
using Starbloom.Enemies;
using Starbloom.Plants;
using Starbloom.Stage;
using Starbloom.UI;

namespace Starbloom.Editor;

/// <summary>A pool battle with a plant on all 54 cells and a crowd of enemies; whatever falls is replaced at once.</summary>
internal sealed class CrowdedBattle : BattleHost
{
    private const int Columns = 9;
    private const int Lanes = 6;

    /// <summary>Enemies that get this far are sent back, so that the battle is never lost.</summary>
    private const float TurningPoint = -6.5f;

    private readonly int crowd;
    private readonly PlantType[] plantKinds;
    private readonly EnemyType[] enemyKinds;
    private int spawned;

    /// <summary>What places the HP bars, so that a measure can leave them unplaced.</summary>
    public HPBarLayout BarLayout { get; }

    public CrowdedBattle(ContentStore content, int crowd)
        : base(content)
    {
        this.crowd = crowd;
        SaveManager.Ins.GameData.isShowHealth = true;
        plantKinds = [.. PlantConf.Instance.allPlantItemList
            .Where(item => IsLastingDayPlant(item.plantTemplate.Prototype.Get<Plant>()))
            .Select(item => item.plantType)];
        enemyKinds = [.. EnemyConf.Instance.allEnemyItemList
            .Select(item => item.enemyTemplate.Prototype.Get<Enemy>()!.enemyType)];
        StageData stage = PlainStage(MapType.六路泳池);
        // The cards stop at the card list's limit, but Refill plants from the whole of plantKinds.
        stage.plantTypeList = [.. plantKinds.Take(UI_CardList.maxCardNum)];
        Begin(stage);
        // The layout is looked up in the running scene, so this has to follow Begin.
        BarLayout = App.Scene.Root.GetAllInChildren<HPBarLayout>().Single();
        FrameEnded += Refill;
    }

    private static bool IsLastingDayPlant(Plant? plant) =>
        plant is ShootPlant or ThrowPlant or ProducePlant or DefensePlant
        && plant is { plantCellType: PlantCellType.正中植物, IsMushroom: false };

    private void Refill()
    {
        for (int i = 0; i < Columns * Lanes; i++)
        {
            // Walks column by column: i = 13 is column 2, lane 1. As the kind also follows from i,
            // a cell gets the same kind each time it is replanted.
            Cell cell = CellManager.Instance.GetCellByPoint(i / Lanes, i % Lanes)!;
            if (!cell.isHavePlantOnCell)
            {
                PlantManager.Instance.CreatePlant(plantKinds[i % plantKinds.Length], cell);
            }
        }

        List<Enemy> enemies = EnemyManager.Instance.enemyList;
        // Counts down so that an enemy can leave the list without the next one being skipped.
        for (int i = enemies.Count - 1; i >= 0; i--)
        {
            if (enemies[i].Node.X < TurningPoint || enemies.Count > crowd)
            {
                enemies[i].PushSelfToPool();
            }
        }

        // The spawned counter runs on between frames, so replacements keep cycling through the
        // kinds instead of starting again at the first.
        for (int missing = crowd - enemies.Count; missing > 0; missing--, spawned++)
        {
            var place = new Vector2(Rng.Rules.Range(5.5f, 8.2f), 0);
            EnemyManager.Instance.CreateEnemy(enemyKinds[spawned % enemyKinds.Length], Rng.Rules.Int(0, Lanes), place, false);
        }
    }
}
