/*
 * Records the names of the clips that the mixer plays and compares them with what the player
 * should hear. Listen hooks a list to the mixer's Played event, and the tests then start a stage
 * or perform actions while the list fills. Listening has to begin before the action, because
 * nothing played earlier is recorded.
 */
using Starbloom.Stage;
using static Starbloom.Game.Tests.PlayerActions;

namespace Starbloom.Game.Tests;

/// <summary>What the player hears of a battle's flow, and when.</summary>
public sealed class BattleSoundTests
{
    /// <summary>
    /// The conveyor mode overrides the map: the last two rows share a map but not their music. Seed
    /// rain keeps the map's own.
    /// </summary>
    [Theory]
    [InlineData(StageModeType.锁所有卡, MapType.五路黑夜, "nightBgm")]
    [InlineData(StageModeType.锁所有卡, MapType.五路深夜, "lateNightBgm")]
    [InlineData(StageModeType.锁所有卡, MapType.五路白昼, "daytimeBgm")]
    [InlineData(StageModeType.锁所有卡, MapType.六路泳池, "swimmingPoolBgm")]
    [InlineData(StageModeType.种子雨关, MapType.六路迷雾, "mistBgm")]
    [InlineData(StageModeType.锁所有卡, MapType.五路屋顶, "roofBgm")]
    [InlineData(StageModeType.锁所有卡, MapType.五路月夜, "moonNightBgm")]
    [InlineData(StageModeType.传送带关, MapType.五路月夜, "conveyorBeltBgm")]
    public void PlayBeginsWithTheMusicOfTheMapOrOfTheConveyor(StageModeType mode, MapType map, string music)
    {
        StageData stage = StageOf(mode, PlantType.平方射手);
        stage.mapType = map;
        using var battle = new TestBattle(stage);
        List<string> heard = Listen(battle);
        battle.RunUntilPlay();
        // Single also fails when a second piece of music starts on the way into play.
        Assert.Equal(music, Assert.Single(heard, name => name.EndsWith("Bgm")));
    }

    /// <summary>
    /// The steps build on one another and cannot be reordered: the first planting puts the card on
    /// cooldown, which makes the next click on it fail, and the shovel needs that plant in cell (2,
    /// 2).
    /// </summary>
    [Fact]
    public void EachActionOfThePlayerHasItsSound()
    {
        using TestBattle battle = QuietBattle(StageOf(StageModeType.锁所有卡, PlantType.平方射手));
        List<string> heard = Listen(battle);

        Hear(() => battle.Host.Click(Bar.cardList[0]), "chooseCard");
        Hear(() => battle.ClickCell(2, 2), "growPlant");
        Hear(() => battle.Host.Click(Bar.cardList[0]), "chooseCardFail");
        Hear(() => battle.Host.Tap(Key.Digit1), "shovel");
        Hear(() => battle.ClickCell(2, 2), "growPlant");
        Hear(() => battle.Run(1), "clickStarLight");
        Hear(() => battle.Host.Tap(Key.Digit4), "timeQuick");
        Hear(() => battle.Host.Tap(Key.Digit4), "timeQuick");
        Hear(() => battle.Host.Tap(Key.Digit4), "timeSlow");
        Hear(() => battle.Host.Tap(Key.Digit3), "clock");
        Hear(() => battle.Host.Tap(Key.Space), "pause");
        Hear(() => battle.Click("backGameBtn"), "heavyClick");
        Hear(GameEntry.Instance.GameEndFail, "fail");

        // The action must cause exactly one sound at once, and the prefix match lets the clip's
        // name go on after "Sfx". The half second afterwards lets delayed sounds pass, and the
        // next call clears them away.
        void Hear(Action action, string sound)
        {
            heard.Clear();
            action();
            Assert.StartsWith(sound + "Sfx", Assert.Single(heard));
            battle.Run(0.5f);
        }
    }

    /// <summary>
    /// The returned list is live and keeps growing as clips are played. File names are stored
    /// without their folder.
    /// </summary>
    internal static List<string> Listen(TestBattle battle)
    {
        List<string> heard = [];
        battle.Host.App.Mixer.Played += source => heard.Add(Path.GetFileName(source.Clip!.Name));
        return heard;
    }
}
