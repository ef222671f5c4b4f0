using Starbloom.Editor;
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

/// <summary>The bot's way from the title screen through a battle and back to the menu.</summary>
public sealed class PlayTests
{
    private static readonly ContentStore Shipped = GameContent.Open();

    [Theory]
    [InlineData(PlayStyle.Skilled, Outcome.Won)]
    [InlineData(PlayStyle.Idle, Outcome.Lost)]
    public void TheFirstStageIsWonByPlantingAndLostWithout(PlayStyle style, Outcome outcome) =>
        Assert.Equal(outcome, Play(1001, seed: 1, style).Result.Outcome);

    [Fact]
    public void TheSameSeedGivesTheSameBattle()
    {
        Assert.Equal(Play(1005, seed: 7), Play(1005, seed: 7));
        Assert.NotEqual(Play(1005, seed: 7).Course, Play(1005, seed: 8).Course);
    }

    /// <summary>The course is a hash of where every enemy stood, and how hurt it was, in every frame.</summary>
    private static (StageResult Result, int Course) Play(int stageIndex, int seed, PlayStyle style = PlayStyle.Skilled)
    {
        using var run = new Playthrough(Shipped, seed, style);
        int course = 0;
        run.FrameEnded += () => Scenes.Find<EnemyManager>()?.enemyList
            .ForEach(enemy => course = HashCode.Combine(course, enemy.Position, enemy.currentHP));
        StageData stage = StageConf.Ins.AllStages.First(stage => stage.stageIndex == stageIndex);
        Playthrough.SkipTo(stage);
        StageResult result = run.Play(stage);
        Assert.Empty(run.Errors);
        Assert.Equal((SceneNames.MainMenu, result.Outcome == Outcome.Won), (Scenes.ActiveName, stage.HasPassed));
        return (result, course);
    }
}
