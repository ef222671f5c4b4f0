using Starbloom.Editor;

namespace Starbloom.Game.Tests;

/// <summary>Runs the editor's check on content with things taken out.</summary>
public class CheckTests
{
    [Fact]
    public void WhatIsMissingIsFound()
    {
        using var copy = new ContentCopy();
        copy.DropLines("config/DrawCards/DrawCardsConf.json", "\"poolIndex\": 1, \"rewardQuality\": \"A\"");
        copy.DropLines("config/DrawCards/DrawCardsConf.json", "\"goldStarCoinPay\"");
        copy.DropLines("config/音频配置.json", "\"shovelSfx\"");
        copy.DropLines("tables/tasks.tsv", "1004");
        copy.DropLines("config/Stage/StageConf.json", "\"stageIndex\": 1024,");
        copy.Replace("config/Stage/StageConf.json", "\"stageRewardVal\": \"双子樱桃\"", "\"stageRewardVal\": \"双子\"");

        IReadOnlyList<string> problems = CheckCommand.FindProblems(GameContent.Open(copy.Root));

        string[] expected =
        [
            "pool 1: has no prize of quality A", "pool 0: quality S has nothing to pay", "skin 0: is in no pool",
            "shovelSfx", "任务配置.json: out of step", "prop 1: no stage gives it", "stage 1002: its first clear gives \"Plant 双子\"",
        ];
        Assert.All(expected, part => Assert.Contains(problems, problem => problem.Contains(part)));
    }
}
