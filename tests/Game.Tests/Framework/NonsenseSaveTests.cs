/*
 * Loads saves full of missing, far too low or far too high values and plays on them: every menu
 * window is visited, the four branches are opened and one battle is fought. The game is then quit,
 * which saves, and started again on the same folder. Both starts must load the save rather than
 * replace it, and the errors logged must be exactly those for entries the game does not know.
 */
using Starbloom.Editor;
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

/// <summary>A save that parses but holds nonsense must get through every window, a battle and a restart.</summary>
public class NonsenseSaveTests
{
    /// <summary>
    /// Null or absent parts are filled in without a word: the test expects no error for them at
    /// either start.
    /// </summary>
    private const string Nulls = """
        {"versionTxt":null,"plantDataDic":null,"skinStateDic":{"pairList":null},"mailDataDic":{},"propUnlockDataDic":null,
         "inventoryDataDic":{"pairList":[{"Key":1,"Value":null},{}]}}
        """;

    /// <summary>
    /// Only the unknown item, plant and skin numbers and the unknown skin state are reported. The
    /// figures out of range, the empty stack and the prop numbered -1 must pass without an error.
    /// </summary>
    private const string TooLow = """
        {"adventureProgress":-2147483648,"challengeProgress":0,"miniGamesProgress":-1,"branchModProgress":-9,
         "starCoinPoint":-2147483648,"silverContract":-5,"goldContract":-2147483648,"equipSpPropIndex":-1,
         "bgmVolume":-1e99,"sfxVolume":-9000,"drawCount":-2147483648,"difficultyGrade":-3,
         "plantDataDic":{"pairList":[{"Key":"平方射手","Value":{"isUnlock":false,"contractLv":-1}},
           {"Key":"-7","Value":{"isUnlock":true}}]},
         "skinStateDic":{"pairList":[{"Key":-1,"Value":2},{"Key":0,"Value":-1}]},
         "inventoryDataDic":{"pairList":[{"Key":-1,"Value":{"itemStack":1}},{"Key":2,"Value":{"itemStack":0}}]},
         "propUnlockDataDic":{"pairList":[{"Key":-1,"Value":true}]}}
        """;

    /// <summary>
    /// The figures at 2147483647 are the largest an int holds, so adding to one unchecked would
    /// turn it negative. The plant "None" and the prop numbered 99 are expected to raise no error.
    /// </summary>
    private const string TooHigh = """
        {"adventureProgress":2147483647,"challengeProgress":2147483647,"miniGamesProgress":1000,"branchModProgress":99,
         "starCoinPoint":2147483647,"silverContract":2147483647,"goldContract":2147483647,"equipSpPropIndex":99,
         "bgmVolume":1e99,"sfxVolume":9000,"drawCount":2147483647,"difficultyGrade":2147483647,"isShowHealth":true,
         "plantDataDic":{"pairList":[{"Key":"平方射手","Value":{"isUnlock":true,"contractLv":99}},
           {"Key":"500","Value":{"isUnlock":true}},{"Key":"None","Value":{"isUnlock":true}}]},
         "skinStateDic":{"pairList":[{"Key":99,"Value":2},{"Key":0,"Value":2},{"Key":1,"Value":99}]},
         "inventoryDataDic":{"pairList":[{"Key":99,"Value":{"itemStack":1}},
           {"Key":1,"Value":{"itemIndex":99,"itemStack":2147483647}}]},
         "propUnlockDataDic":{"pairList":[{"Key":99,"Value":true},{"Key":2,"Value":true}]}}
        """;

    /// <summary>What is done in a window once its first slot is chosen; a button that is not shown is passed over.</summary>
    private static readonly string[] Deeds =
        ["firstSlot", "plantBtn", "dressBtn", "claimBtn", "useBtn", "contractBtn", "tenDrawBtn", "confirmBtn"];

    /// <summary>
    /// Each entry that the game does not know is logged at every start until it is changed in play: the skin that is
    /// dressed in the visit is saved in its new state.
    /// </summary>
    [Theory]
    [InlineData(Nulls, new string[0], new string[0])]
    [InlineData(
        TooLow,
        new[] { "存档中有未知的背包物品编号-1，已原样保留！", "存档中有未知的植物种类-7，已原样保留！", "存档中有未知的皮肤编号-1，已原样保留！" },
        new[] { "存档中皮肤0的状态-1未知，按已解锁处理，已原样保留！" })]
    [InlineData(
        TooHigh,
        new[]
        {
            "存档中有未知的背包物品编号99，已原样保留！", "存档中有未知的植物种类500，已原样保留！", "存档中有未知的皮肤编号99，已原样保留！",
            "存档中皮肤1的状态99未知，按已解锁处理，已原样保留！",
        },
        new string[0])]
    public void TheGameIsPlayableOnIt(string save, string[] unknownEntries, string[] changedInPlay)
    {
        using var first = new MenuRun(save);
        using var run = new Playthrough(GameContent.Open(), seed: 1, PlayStyle.Naive, first.DataFolder);
        // This message announces a new record, so its absence shows that the nonsense was really
        // loaded.
        Assert.DoesNotContain("未找到存档！正在重新分配！", run.Messages);
        // The stage window is left out here because four different buttons open it, which the next
        // loop goes through.
        foreach ((string button, string window) in MenuRun.Windows.Where(entry => entry.Window != "stageWindow"))
        {
            Visit(run, button, window);
        }

        foreach (string branch in new[] { "adventureBtn", "challengeBtn", "miniGamesBtn", "branchModBtn" })
        {
            run.Press(branch);
            Assert.True(run.Find("stageWindow/firstSlot").IsActive);
            run.Press("stageWindow/closeBtn");
        }

        // Winning or losing is equally good on such a save; only a battle that cannot go on fails.
        Assert.NotEqual(Outcome.Stuck, run.Play(StageConf.Ins.adventureStageDataList[0]).Outcome);
        run.App.Quit();
        using var restarted = new MenuRun(dataFolder: first.DataFolder);
        Assert.DoesNotContain("未找到存档！正在重新分配！", restarted.Messages);
        Assert.Equal([.. unknownEntries, .. changedInPlay], run.Errors);
        // In the low save, skin 0 has the unknown state -1 and is dressed during the visit, which
        // stores a known state, so the second start no longer reports it. In the high save, skin 1
        // keeps its state 99 and is reported again.
        Assert.Equal(unknownEntries, restarted.Errors);
    }

    private static void Visit(HeadlessHost run, string button, string windowName)
    {
        run.Press(button);
        Node window = run.Find(windowName);
        Assert.True(window.IsActive);
        foreach (string deed in Deeds)
        {
            // The buttons are looked up anew for each deed, since the click before may have
            // changed which are shown.
            if (Array.Find(window.GetAllInChildren<Button>(), shown => shown.Node.Name == deed) is { } control)
            {
                run.Click(control);
                run.Run(0.3f);
            }
        }

        run.Run(10);
        window.Get<MenuWindow>()!.CloseWindow();
        run.Run(1);
    }
}
