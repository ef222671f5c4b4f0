/*
 * Plays stages to their end and checks the result: a win with its reward, a loss with its retry,
 * and the completion of a planted pattern. The tests build a stage with StageOf and either run a
 * real battle or use QuietBattle and drop the reward or cause the loss themselves. Clicks, keys
 * and cards go through the simulated host, so the checks cover what a player can actually trigger.
 * The state read afterwards sits in shared managers such as GameEntry and StageMgr.
 */
using Starbloom.Stage;
using static Starbloom.Game.Tests.PlayerActions;
using static Starbloom.Plants.PlantType;

namespace Starbloom.Game.Tests;

/// <summary>Winning, losing and the watch-star rule.</summary>
public sealed class BattleEndTests
{
    [Fact]
    public void AWonStagePaysOnceAndLeadsToTheNext()
    {
        using var battle = new TestBattle(StageOf(StageModeType.锁所有卡, 平方射手));
        StageData next = StageOf(StageModeType.传送带关, 水瓶葵);
        next.stageIndex = 1002;
        // The list must hold the current stage followed by the next one, since the button after
        // the win is expected to load exactly that object.
        StageConf.Ins.adventureStageDataList = [GameManager.Ins.curStageData, next];
        battle.RunUntil(() => battle.Enemies.Count > 0, 60);
        battle.PlayCard(Bar.cardList[0], 0, battle.Enemies[0].lineNum);
        battle.RunUntil(() => battle.All<Reward>().Length > 0, 90);
        battle.Run(1);

        Reward reward = Assert.Single(battle.All<Reward>());

        // The win leaves slow motion on, so the prize takes ten times as long to reach its window.
        battle.Host.Tap(Key.Digit3);
        battle.Host.Click(reward);
        // A second click and a late defeat must change nothing: progress rises only to 2 and no
        // fail window opens.
        battle.Host.Click(reward);
        GameEntry.Instance.GameEndFail();
        battle.Run(4.2f);
        Assert.Equal((0.1f, false), (Time.Scale, battle.Find("cardNameTmp").IsActive));
        // At a tenth of the speed the 42.2 s since the click make about 4.2 s of game time, so the
        // window that was still closed at the check above is now open.
        battle.Run(38);
        Assert.Equal((2, true), (StageMgr.Ins.adventureProgress, ContractManager.Ins.IsPlantUnlock(水瓶葵)));
        Assert.Equal(nameof(水瓶葵), battle.Find("cardNameTmp").Get<Label>()!.Text);
        Assert.Empty(battle.All<UI_FailWindow>());

        battle.Click("nextStageBtn");
        battle.RunUntilPlay();
        Assert.Same(next, GameEntry.Instance.curStageData);
    }

    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(-20, -20)]
    public void TheRewardAlwaysLandsWhereItCanBeClicked(float x, float y)
    {
        using TestBattle battle = QuietBattle(StageOf(StageModeType.锁所有卡, 平方射手));
        EnemyManager.Instance.FallRewardByOther(new Vector2(x, y));
        battle.Run(1.1f);

        Reward reward = Assert.Single(battle.All<Reward>());
        // Both drop points lie far off the field. The reward must still come to rest within a
        // centred box of 0.9 of the screen's size.
        Assert.True(Bounds.Around(Vector2.Zero, Camera.ScreenSize * 0.9f).Contains(Camera.WorldToScreen(reward.Position)));
        battle.Host.Click(reward);
        Assert.True(GameEntry.Instance.isInSettlement);
    }

    [Fact]
    public void TheRewardCannotBeTakenThroughThePauseMenu()
    {
        using TestBattle battle = QuietBattle(StageOf(StageModeType.锁所有卡, 平方射手));
        EnemyManager.Instance.FallRewardByOther(new Vector2(5, 0));
        battle.Run(1.1f);
        battle.Host.Tap(Key.Escape);
        battle.Run(0.5f);
        // The reward lies on the field, but a click during the pause must not end the battle.
        battle.Host.Click(Assert.Single(battle.All<Reward>()));
        Assert.True(GameEntry.Instance.isInGame);
    }

    [Fact]
    public void ALostStageStopsTimeAndCanBeTriedAgain()
    {
        using TestBattle battle = QuietBattle(StageOf(StageModeType.锁所有卡, 平方射手));
        battle.PlayCard(Bar.cardList[0], 5, 0);
        // Without its cart the lane has no last defence, so the enemy at column 0 reaches the
        // house.
        ToolManager.Ins.ClearCart(2);
        battle.Spawn(column: 0, lane: 2);
        battle.RunUntil(() => GameEntry.Instance.isInSettlement, 20);
        // The speed key must not set time going again after the loss.
        battle.Host.Tap(Key.Digit4);
        battle.Run(1);
        Assert.Equal(0, Time.Scale);

        battle.Click("tryAgaginBtn");
        battle.RunUntilPlay();
        Assert.Equal((0, 500, 1f), (battle.Plants.Count, battle.Starlight, Time.Scale));
        Assert.Equal(1, StageMgr.Ins.adventureProgress);
    }

    [Fact]
    public void AWatchStarStageEndsWhenItsPatternIsPlanted()
    {
        StageData stage = StageOf(StageModeType.锁所有卡, 平方射手, 水瓶葵);
        stage.specialRule = StageSpecialRuleType.看星星关;
        stage.enemyWeightList = [1, 1];
        // The rule has to be in the configuration before the stage loads, and it is matched to the
        // stage by its index.
        using var battle = new TestBattle(stage, beforeLoad: () =>
            Resources.Load<SpecialRuleConf>(nameof(SpecialRuleConf))!.allSpecialStageRuleDataList.Insert(0, new()
            {
                stageIndex = stage.stageIndex,
                plantSlotList = [new() { point = (1, 1), plantType = 平方射手 }, new() { point = (3, 3), plantType = 水瓶葵 }],
            }));
        battle.RunUntilPlay();
        AssertPattern(ghosts: 2, progress: 0);

        // A plant of the wrong kind on a pattern cell must not count. With the right one at (1,
        // 1), one of two slots is filled, hence one ghost and a progress of 0.5.
        Plant wrong = battle.Plant(巨蟹坚果, 3, 3);
        battle.PlayCard(Bar.cardList[0], 1, 1);
        AssertPattern(ghosts: 1, progress: 0.5f);
        battle.Cell(1, 1).CurrentPlantOnCell!.RemoveByShovel();
        AssertPattern(ghosts: 2, progress: 0);

        // The cell must be free again before the right card can be planted there.
        wrong.RemoveByShovel();
        battle.Plant(平方射手, 1, 1);
        // This enemy shows that completing the pattern clears the field, without the enemies
        // having to be fought.
        battle.Spawn();
        Assert.Empty(battle.All<Reward>());
        battle.PlayCard(Bar.cardList[1], 3, 3);
        AssertPattern(ghosts: 0, progress: 1);
        Assert.Empty(battle.Enemies);
        Assert.Single(battle.All<Reward>());

        // Ghosts are Plant objects in the scene that are missing from the battle's own list, so
        // their number is the difference. The second that runs first lets ghosts and slider
        // settle.
        void AssertPattern(int ghosts, float progress)
        {
            battle.Run(1);
            Assert.Equal(ghosts, battle.All<Plant>().Length - battle.Plants.Count);
            Assert.Equal(progress, battle.Find("stageProgressSlider").Get<Slider>()!.Value, 0.001f);
        }
    }
}
