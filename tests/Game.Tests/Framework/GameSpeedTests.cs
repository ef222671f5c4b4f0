/*
 * Steps a battle's speed up and down and checks that the engine's time scale and the value
 * announced to listeners agree, and that a lost battle stays at zero.
 */
namespace Starbloom.Game.Tests;

public class GameSpeedTests
{
    /// <summary>
    /// Two quick steps reach 3 and a third comes round to 1, while a slow step from 3 drops to 0.1.
    /// </summary>
    [Theory]
    [InlineData("qq", 3)]
    [InlineData("qqq", 1)]
    [InlineData("qqs", 0.1f)]
    [InlineData("qqss", 1)]
    [InlineData("sq", 2)]
    public void QuickAndSlowStepThroughTheSpeeds(string presses, float expected)
    {
        using var battle = new TestBattle();
        float announced = 0;
        EventMgr.AddListener<OnTimeScaleChange>(change => announced = change.timeScale);
        foreach (char press in presses)
        {
            (press == 'q' ? (Action)TimeManager.Ins.QuickTime : TimeManager.Ins.SlowTime)();
        }

        Assert.Equal((expected, expected), (Time.Scale, announced));
    }

    [Fact]
    public void ALostBattleCannotBeSetGoingAgain()
    {
        using var battle = new TestBattle();
        GameEntry.Instance.GameEndFail();
        TimeManager.Ins.QuickTime();
        TimeManager.Ins.SlowTime();

        Assert.Equal(0, Time.Scale);
    }
}
