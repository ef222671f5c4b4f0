using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Stage;

namespace Starbloom.Editor;

/// <summary>The waves of a stage can bring every kind that it lists, and every enemy with a record is met somewhere.</summary>
internal sealed class EncounterCheck : IContentCheck
{
    public void Run(ContentStore content, Problems problems)
    {
        HashSet<EnemyType> met = [];
        foreach (StageData stage in StageConf.Ins.AllStages)
        {
            HashSet<EnemyType> spawned = KindsInWavesOf(stage);
            met.UnionWith(spawned);
            foreach (EnemyType kind in stage.enemyTypeList.Where(HasRecord).Except(spawned))
            {
                problems.Add($"stage {stage.stageIndex}: no wave can bring {kind}");
            }
        }

        // The dolphin would strand where waves enter; it is its rider that lets it loose.
        if (met.Contains(EnemyType.海豚骑士僵尸))
        {
            met.Add(EnemyType.海豚僵尸);
        }

        foreach (EnemyType kind in Enum.GetValues<EnemyType>().Where(HasRecord).Except(met))
        {
            problems.Add($"{kind} is met in no stage");
        }
    }

    private static bool HasRecord(EnemyType kind) => EnemyManager.GetEnemyItemByType(kind) != null;

    private static int WeightOf(EnemyType kind) => EnemyManager.GetEnemyItemByType(kind)!.spawnWeight;

    private static HashSet<EnemyType> KindsInWavesOf(StageData stage)
    {
        int budget = stage.enemyWeightList.DefaultIfEmpty().Max();
        List<EnemyType> candidates = stage.enemyTypeList.FindAll(kind => HasRecord(kind) && WeightOf(kind) <= budget);

        // The pick gives the first candidate one chance more and the last one less, so a last one of weight 1 has none.
        return [.. candidates.Where((kind, i) => i == 0 || i < candidates.Count - 1 || WeightOf(kind) > 1)];
    }
}
