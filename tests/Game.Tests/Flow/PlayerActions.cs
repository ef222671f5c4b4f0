/*
 * Gives the flow tests their stages and the player's moves on them. StageOf builds the stage data,
 * QuietBattle turns it into a running battle where only the test's own actions should count, and
 * the extension methods click, plant and look things up in it. Lookups go through the current
 * scene or manager at the time of the call.
 */
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

/// <summary>Opens stages and plays them with pointer and keys, as a player does.</summary>
public static class PlayerActions
{
    public static UI_CardList Bar => CardUIManager.Instance.CardListUI;

    /// <summary>One weak wave on the night map; its reward is the sunflower.</summary>
    public static StageData StageOf(StageModeType mode, params PlantType[] cards) => new()
    {
        stageMode = mode,
        mapType = MapType.五路黑夜,
        defaultStarPoint = 500,
        stageRewardType = StageData.PlantReward,
        stageRewardVal = nameof(PlantType.水瓶葵),
        plantTypeList = [.. cards],
        enemyTypeList = [EnemyType.普通僵尸],
        enemyWeightList = [1],
    };

    /// <summary>A stage in play, with all props and without waves or falling starlight.</summary>
    public static TestBattle QuietBattle(StageData stage)
    {
        // The props are unlocked before the stage loads, so it starts with them available.
        var battle = new TestBattle(stage, beforeLoad: () =>
            Prop.PropConf.Ins.allPropDataList.ForEach(prop => Prop.PropMgr.Ins.UnlockProp(prop.propIndex)));
        battle.RunUntilPlay();
        EnemyManager.Instance.InitMonoMgr();
        // Cleared before StartProduce, which would otherwise start the falls that change a test's
        // starlight total.
        GameEntry.Instance.canFallStarlight = false;
        SunManager.Instance.StartProduce();
        battle.Run(0.6f);
        return battle;
    }

    public static void RunUntilPlay(this TestBattle battle) => battle.RunUntil(() => GameEntry.Instance.isInGame, 20);

    public static Node Find(this TestBattle battle, string path) => battle.Host.App.Scene.Root.Find(path)!;

    public static void Click(this TestBattle battle, string path) => battle.Host.Click(battle.Find(path));

    /// <summary>
    /// The cell's world position is turned into a screen point because the host clicks in screen
    /// coordinates.
    /// </summary>
    public static void ClickCell(this TestBattle battle, int column, int lane) =>
        battle.Host.Click(Camera.WorldToScreen(battle.Cell(column, lane).position));

    public static void PlayCard(this TestBattle battle, Card card, int column, int lane)
    {
        battle.Host.Click(card);
        battle.ClickCell(column, lane);
    }

    /// <summary>
    /// Gives null for an empty cell and also for one that holds only a lily pad.
    /// </summary>
    public static PlantType? KindAt(this TestBattle battle, int column, int lane) =>
        battle.Cell(column, lane).CurrentPlantOnCell?.plantType;
}
