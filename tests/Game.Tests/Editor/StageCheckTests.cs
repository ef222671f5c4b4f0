/*
 * Spoils the first adventure stage in memory and runs the stage check alone, without touching
 * files. The host comes first, since the stage is reached through the loaded StageConf.
 */
using Starbloom.Editor;
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

/// <summary>The content check on stages that cannot be played.</summary>
public sealed class StageCheckTests
{
    [Theory]
    [InlineData(StageModeType.锁所有卡, EnemyType.普通僵尸, "needs a list of plants")]
    [InlineData(StageModeType.锁部分卡, EnemyType.普通僵尸, "needs a list of plants")]
    [InlineData(StageModeType.选卡作战, EnemyType.伏水僵尸, "has no record")]
    public void AStageWithoutItsCardsOrWithAnUnbuiltEnemyIsAProblem(StageModeType mode, EnemyType kind, string problem)
    {
        ContentStore content = GameContent.Open();
        using var host = new HeadlessHost(content);
        StageData stage = StageConf.Ins.adventureStageDataList[0];
        (stage.stageMode, stage.plantTypeList, stage.enemyTypeList) = (mode, [], [kind]);

        var problems = new Problems();
        new StageCheck().Run(content, problems);
        // Single also proves that the other stages raise no problem and that this one is reported
        // only once.
        Assert.EndsWith(problem, Assert.Single(problems.All));
    }
}
