/*
 * Tests each stage's own data for what a battle needs: its place in the level order, a map, waves,
 * enemies with records and, in some modes, plants.
 */
using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Stage;

namespace Starbloom.Editor;

/// <summary>Every stage can be reached and played.</summary>
public sealed class StageCheck : IContentCheck
{
    public void Run(ContentStore content, Problems problems)
    {
        foreach (StageData stage in StageConf.Ins.AllStages)
        {
            string name = $"stage {stage.stageIndex}";
            // The position is taken within the stages of the same type, so the third of a type
            // must have level index 3.
            int position = StageConf.Ins.StagesOf(stage.GetStageType())!.IndexOf(stage);
            // True for every mode but 选卡作战; these modes must bring their own plant list.
            bool dealsCards = stage.stageMode != StageModeType.选卡作战;
            problems.AddUnless(stage.GetLevelIndex() == position + 1, $"{name}: levels must count from 1 without gaps");
            problems.AddUnless(stage.mapType != MapType.None, $"{name}: has no map");
            problems.AddUnless(stage.enemyWeightList.Count > 0, $"{name}: has no waves");
            problems.AddUnless(stage.enemyTypeList.Count > 0, $"{name}: has no enemies");
            problems.AddUnless(!dealsCards || stage.plantTypeList.Count > 0, $"{name}: {stage.stageMode} needs a list of plants");
            foreach (EnemyType kind in stage.enemyTypeList)
            {
                problems.AddUnless(EnemyManager.GetEnemyItemByType(kind) != null, $"{name}: {kind} has no record");
            }
        }
    }
}
