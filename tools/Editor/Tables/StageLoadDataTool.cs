/*
 * Rebuilds the stages in two passes over the shared StageConf. The first reads one stage per row
 * and files it under its branch; the second finds those stages again by index and attaches their
 * enemies, weights and plants. The filled lists then go into the text of a single asset.
 */
using Starbloom.Battle;
using Starbloom.Enemies;
using Starbloom.Plants;
using Starbloom.Stage;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>加载关卡数据: fills the stage asset from the table of stages and the table of their enemies, waves and cards.</summary>
internal static class StageLoadDataTool
{
    /// <summary>The cells before an arrange row's values: the stage and the kind of list.</summary>
    private const int KeyCells = 2;

    public static AssetText LoadData(HeadlessHost host)
    {
        var stageBaseTsv = new TableFile(host, "tables/stages.tsv");
        var stageArrangeTsv = new TableFile(host, "tables/stageArrange.tsv");
        StageConf conf = StageConf.Ins;
        // The lists are emptied in place, since the rows below are added to them and would
        // otherwise follow the earlier stages. StagesOf may give null for a branch, which is then
        // skipped.
        foreach (StageBranchType branch in Enum.GetValues<StageBranchType>())
        {
            conf.StagesOf(branch)?.Clear();
        }

        foreach (int row in stageBaseTsv.Rows)
        {
            StageData stage = ReadStage(stageBaseTsv, row);
            // The branch is worked out inside Cell, so a failure there is reported at the row's
            // StageIndex.
            conf.StagesOf(stageBaseTsv.Cell(row, "StageIndex", stage.GetStageType))?.Add(stage);
        }

        // This pass must come second, because Arrange looks up stages that the first one added.
        foreach (int row in stageArrangeTsv.Rows)
        {
            Arrange(conf, stageArrangeTsv, row);
        }

        // Each call searches the text left by the one before, and the row counts add up.
        return new AssetText(host, conf)
            .WithList(nameof(conf.adventureStageDataList), conf.adventureStageDataList)
            .WithList(nameof(conf.challengeStageDataList), conf.challengeStageDataList)
            .WithList(nameof(conf.miniGamesStageDataList), conf.miniGamesStageDataList)
            .WithList(nameof(conf.branchModStageDataList), conf.branchModStageDataList);
    }

    private static StageData ReadStage(TableFile file, int row)
    {
        TSVTable table = file.Table;
        // Says how the picture's value is to be looked up, so both are passed to GetStageSprite.
        string iconType = table.GetStringVal(row, "StageSpriteType");
        return new StageData
        {
            stageIndex = table.GetIntVal(row, "StageIndex"),
            stageName = table.GetStringVal(row, "StageName"),
            stageMode = file.Enum<StageModeType>(row, "StageType"),
            specialRule = file.Enum<StageSpecialRuleType>(row, "StageSpecialRule"),
            defaultStarPoint = table.GetIntVal(row, "StageDefaultStarlight"),
            mapType = file.Enum<MapType>(row, "StageMapType"),
            stageIcon = file.Picture(row, "StageSpriteVal", value => StageMgr.Ins.GetStageSprite(iconType, value)),
            stageRewardType = table.GetStringVal(row, "StageRewardType"),
            stageRewardVal = table.GetStringVal(row, "StageRewardVal"),
        };
    }

    private static void Arrange(StageConf conf, TableFile file, int row)
    {
        int stageIndex = file.Table.GetIntVal(row, "StageIndex");
        // With a repeated index, the first stage in AllStages gets the values.
        StageData stage = conf.AllStages.FirstOrDefault(stage => stage.stageIndex == stageIndex)
            ?? throw file.Error(row, "StageIndex", $"there is no stage {stageIndex}");
        // A later row of the same stage and kind replaces the earlier list instead of extending
        // it.
        switch (file.Table.GetStringVal(row, "DataType"))
        {
            case "Enemy":
                stage.enemyTypeList = Values(TableFile.Member<EnemyType>);
                break;
            case "Weight":
                stage.enemyWeightList = Values(int.Parse);
                break;
            case "Plant":
                stage.plantTypeList = Values(TableFile.Member<PlantType>);
                break;
            case var unknown:
                throw file.Error(row, "DataType", $"不存在{unknown}！");
        }

        // Takes the cells after the two keys: 3, Weight, 10, 20 gives the list 10, 20. Errors
        // count from the first value, so a bad 20 is reported as "value 2".
        List<T> Values<T>(Func<string, T> parse) =>
        [
            .. file.Table.GetLineVal(row)![KeyCells..]
                .Select((cell, i) => file.Cell(row, $"value {i + 1}", () => parse(cell.Trim()))),
        ];
    }
}
