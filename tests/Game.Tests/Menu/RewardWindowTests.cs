/*
 * Works the reward windows by pointer and compares what they show with what the managers hold.
 * Many tests click twice quickly, to prove that a claim, a use or a contract counts once, and
 * several go through MenuRun.Restart, which quits and enters the menu again on the saved text. The
 * managers are static, so Wallet and ShooterLevel, read after a restart, describe the new app.
 * Sign and PlantAShooter bundle the steps for a contract and for a look at the shooter in battle.
 */
using Starbloom.Inventory;
using Starbloom.Mail;
using Starbloom.Skin;
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

/// <summary>The mail, bag, contract and skin windows, by pointer.</summary>
public class RewardWindowTests
{
    /// <summary>
    /// Theory data must come as object arrays, so each pair of names is wrapped in one.
    /// </summary>
    public static IEnumerable<object[]> Windows => MenuRun.Windows.Select(entry => new object[] { entry.Button, entry.Window });

    private static (int Coins, int Silver, int Gold) Wallet =>
        (CoinManager.Ins.StarCoin, CoinManager.Ins.SilverContract, CoinManager.Ins.GoldContract);

    private static int ShooterLevel => ContractManager.Ins.GetContractGradeByPlantType(PlantType.平方射手);

    [Fact]
    public void EachMailPaysOnceAndStaysClaimedAfterARestart()
    {
        using MenuRun run = MenuRun.InMenu();
        List<MailData> mails = MailConf.Ins.allMailDataList;
        var expected = (Sum(MailRewardType.StarCoin), Sum(MailRewardType.SilverContract), Sum(MailRewardType.GoldContract));
        run.Press("mailBtn");
        foreach (MailData mail in mails)
        {
            // A claimed mail leaves the list and the next moves up, so the first slot follows the
            // order of the mail list.
            run.Press("mailWindow/firstSlot");
            Assert.Equal(mail.mailDesc, run.TextOf("mailDescTmp"));
            run.DoubleClick("mailWindow/claimBtn");
            run.Press("mailWindow/finishPanel/mBtn");
        }

        Assert.Equal(expected, Wallet);
        using MenuRun restarted = run.Restart();
        restarted.Press("mailBtn");
        // With the mail claimed, an inactive first slot after the restart means that the list is
        // empty.
        Assert.Equal((expected, false), (Wallet, restarted.Find("mailWindow/firstSlot").Active));

        int Sum(MailRewardType type) => mails.Where(mail => mail.rewardType == type).Sum(mail => mail.rewardNum);
    }

    [Fact]
    public void ABagItemIsSpentForTheRewardThatIsShown()
    {
        using MenuRun run = MenuRun.InMenu();
        InventoryMgr.Ins.TryAddInventory(InventoryMgr.SideStageItem, 3);
        InventoryMgr.Ins.TryAddInventory(InventoryMgr.AdventureReplayItem, 1);
        run.Press("bagBtn");
        run.Press("useBtn");
        run.Press("inventoryWindow/cancelBtn");
        Assert.Equal((0, 0, 0), Wallet);

        // The last of the first stack: the other stack moves into its slot and is not chosen.
        int shown = Use();
        // The single replay item is used up and nothing is chosen, so there is nothing to use
        // until a slot is clicked.
        Assert.False(run.Find("useBtn").IsActive);
        run.Press("inventoryWindow/firstSlot");
        shown += Use();
        // An item may pay in any of the currencies, so their sum is compared with the numbers
        // shown. One of three side stage items was used, which leaves 2.
        Assert.Equal((shown, "2"), (Wallet.Coins + Wallet.Silver + Wallet.Gold, run.TextOf("inventoryInfo/itemNum")));

        using MenuRun restarted = run.Restart();
        ItemSaveData kept = Assert.Single(InventoryMgr.Ins.mItemSaveDataList);
        Assert.Equal((InventoryMgr.SideStageItem, 2), (kept.itemIndex, kept.itemStack));
        InventoryMgr.Ins.TryAddInventory(InventoryMgr.CustomStageItem, 1);
        restarted.Press("bagBtn");
        Assert.Equal((true, false), (restarted.Find("inventoryInfo/itemImg").IsActive, restarted.Find("useBtn").IsActive));

        int Use()
        {
            // The second click of each pair must not spend another item; the remaining count of 2
            // would show it.
            run.DoubleClick("useBtn");
            run.DoubleClick("inventoryWindow/confirmPanel/confirmBtn");
            run.Press("resultPanel/confirmBtn");
            // The number is read after the panel was confirmed, which works because its label
            // keeps its text.
            return int.Parse(run.TextOf("rewardNum"));
        }
    }

    [Fact]
    public void ItemsAndSkinsThatThisGameDoesNotKnowAreSavedAgainInTheirPlacesButNeverShown()
    {
        // Skins 9 and -1 and bag keys 7 and 8 are unknown. Key 8 holds a different itemIndex
        // inside and an empty stack, and must come back just like that.
        const string Unknown = """
            {"skinStateDic":{"pairList":[{"Key":0,"Value":1},{"Key":9,"Value":2},{"Key":-1,"Value":7}]},
             "inventoryDataDic":{"pairList":[{"Key":7,"Value":{"itemIndex":7,"itemStack":4}},
               {"Key":1,"Value":{"itemIndex":1,"itemStack":2}},{"Key":8,"Value":{"itemIndex":3,"itemStack":0}}]}}
            """;
        using MenuRun run = MenuRun.InMenu(Unknown.ReplaceLineEndings(""));
        run.Press("bagBtn");
        // Of the three saved stacks, just the one under key 1 gets a slot.
        Assert.Single(run.Find("inventoryWindow").GetAllInChildren<UI_InventorySlot>());
        run.Press("useBtn", "inventoryWindow/confirmPanel/confirmBtn", "resultPanel/confirmBtn", "inventoryWindow/closeBtn");
        run.Press("skinBtn", "skinWindow/firstSlot", "dressBtn", "skinWindow/closeBtn");
        // A kind that the save did not hold yet is added at the end, behind the unknown entries,
        // as the expected text below shows.
        InventoryMgr.Ins.TryAddInventory(InventoryMgr.SideStageItem, 1);
        string save = run.QuitAndReadSave();

        // Dressing moves skin 0 from state 1 to 2, while the unknown skins keep their states and
        // order.
        Assert.Contains(
            """
            "skinStateDic":{"pairList":[{"Key":0,"Value":2},{"Key":9,"Value":2},{"Key":-1,"Value":7}]}
            """,
            save);
        Assert.Contains(
            """
            "inventoryDataDic":{"pairList":[{"Key":7,"Value":{"itemIndex":7,"itemStack":4}},
            {"Key":1,"Value":{"itemIndex":1,"itemStack":1}},{"Key":8,"Value":{"itemIndex":3,"itemStack":0}},
            {"Key":2,"Value":{"itemIndex":2,"itemStack":1}}]}
            """.ReplaceLineEndings(""),
            save);
        // Each unknown entry is reported once, the bag's before the skins', and no other error may
        // appear.
        Assert.Equal(
            ["存档中有未知的背包物品编号7，已原样保留！", "存档中有未知的背包物品编号8，已原样保留！",
             "存档中有未知的皮肤编号9，已原样保留！", "存档中有未知的皮肤编号-1，已原样保留！"],
            run.Errors);
    }

    /// <summary>
    /// The first contract costs 50 and the second 100 tokens of the plant's quality. With 149
    /// silver the first leaves 99, one short for the second, so the level stays at 2; with 500 both
    /// succeed and leave 350 at level 3. The last case pays in gold and leaves the silver alone.
    /// </summary>
    [Theory]
    [InlineData(PlantType.平方射手, 49, 500, "白银契约令不足！", 1, 49, 500)]
    [InlineData(PlantType.平方射手, 149, 500, "白银契约令不足！", 2, 99, 500)]
    [InlineData(PlantType.平方射手, 500, 0, "契约成功！", 3, 350, 0)]
    [InlineData(PlantType.神射手, 500, 50, "黄金契约令不足！", 2, 500, 0)]
    public void ContractsCostTheTokensOfTheQualityAndStopAtTheTop(
        PlantType kind, int silver, int gold, string lastAnswer, int level, int silverLeft, int goldLeft)
    {
        using MenuRun run = MenuRun.InMenu($$"""{"silverContract":{{silver}},"goldContract":{{gold}}}""");
        run.Press("contractBtn");
        run.Click(run.Find("contractWindow").GetAllInChildren<UI_ContractSlot>().Single(slot => slot.mItem.plantType == kind));
        Sign(run);
        Sign(run);

        Assert.Equal(lastAnswer, run.TextOf("contractWindow/finishPanel"));
        Assert.Equal(level, ContractManager.Ins.GetContractGradeByPlantType(kind));
        Assert.Equal(($"{silverLeft}", $"{goldLeft}"), (run.TextOf("silverNumTmp"), run.TextOf("goldNumTmp")));
        // At level 3, the top, the sign button gives way to the text for a full contract.
        Assert.Equal((level < 3, level == 3), (run.Find("terms/contractBtn").IsActive, run.Find("fullContractTxt").IsActive));
    }

    [Fact]
    public void AContractAndASkinSurviveARestartAndShowInBattleUntilSwitchedOff()
    {
        using MenuRun first = MenuRun.InMenu("""{"silverContract":200}""");
        // Handed over directly, as the draw is not under test here. The second skin stays locked,
        // which the check on slot 1 relies on.
        SkinManager.Ins.AddNewSkin(0);
        first.Press("contractBtn");
        first.Press("contractWindow/firstSlot");
        Sign(first);
        first.Press("contractWindow/closeBtn");
        first.Press("skinBtn");
        first.Click(first.Find("skinWindow").GetAllInChildren<UI_SkinSlot>()[1]);
        Assert.Equal((true, false), (first.Find("noHaveTxt").Active, first.Find("dressBtn").Active));
        first.Press("skinWindow/firstSlot");
        // The second click must not take the skin off again; the shooter in the next battle shows
        // whether it did.
        first.DoubleClick("dressBtn");

        using MenuRun run = first.Restart();
        Assert.Equal((typeof(PeaShooter_ThroughGalaxy), 2), PlantAShooter(run));

        run.Press("contractBtn");
        run.Press("disableContractTog");
        run.Press("contractWindow/closeBtn");
        run.Press("skinBtn");
        run.Press("skinWindow/firstSlot");
        run.Press("undressBtn");
        run.Press("skinWindow/closeBtn");
        Assert.Equal((typeof(PeaShooter), 1), PlantAShooter(run));
        // Switching contracts off affects the battle alone: the level stays 2, and the 50 silver
        // of the 200 stays spent.
        Assert.Equal((2, 150), (ShooterLevel, Wallet.Silver));
        Assert.Empty(run.Errors);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void AWindowClosedInMidAnimationLeavesTheMenuUsable(string button, string window)
    {
        using MenuRun run = MenuRun.InMenu();
        run.DoubleClick(button);
        // Long enough for the opening to be under way, but not waited out as Press would.
        run.Run(0.4f);
        run.DoubleClick($"{window}/closeBtn");
        run.Run(1);
        Assert.False(run.Find(window).Active);

        run.Press(button);
        // A window without a CanvasGroup has no alpha of its own and counts as fully visible.
        Assert.Equal((true, 1), (run.Find(window).Active, run.Find(window).Get<CanvasGroup>()?.Alpha ?? 1));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void AQuestionRaisedWhileItsWindowFadesIsGoneWhenItReopens()
    {
        using MenuRun run = MenuRun.InMenu("""{"silverContract":200}""");
        run.Press("contractBtn");
        run.Press("contractWindow/firstSlot");
        // Click does not wait as Press does, so the next press reaches the sign button while the
        // window is still fading.
        run.Click(run.Find("contractWindow/closeBtn"));
        run.Press("terms/contractBtn");
        run.Press("contractBtn");

        Assert.Equal((true, false), (run.Find("contractWindow").Active, run.Find("contractWindow/confirmPanel").Active));
        // The question was never answered, so no contract was signed and no silver spent.
        Assert.Equal((1, 200), (ShooterLevel, Wallet.Silver));
    }

    private static void Sign(MenuRun run)
    {
        // Both double clicks must count once, or the second contract would be paid for too early.
        // The finish panel also appears when tokens are short, so the last press fits either
        // answer.
        run.DoubleClick("terms/contractBtn");
        run.DoubleClick("contractWindow/confirmBtn");
        run.Press("contractWindow/finishPanel/mBtn");
    }

    /// <summary>Plays the shooter's card in a stage, tells what grew, and leaves through the pause menu.</summary>
    private static (Type Class, int Grade) PlantAShooter(MenuRun run)
    {
        GameManager.Ins.curStageData = PlayerActions.StageOf(StageModeType.锁所有卡, PlantType.平方射手);
        // Without chapters no dialog stands between loading the stage and the start of play.
        Dialog.DialogConf.Ins.chapterList.Clear();
        LoadSceneManager.Ins.LoadScene(SceneNames.Battle);
        // The scene change needs a frame before GameEntry can be asked about the new battle.
        run.Frame();
        run.RunUntil(() => GameEntry.Instance.isInGame, 20);
        run.Run(1);
        run.Click(PlayerActions.Bar.cardList[0]);
        run.Click(Camera.WorldToScreen(CellManager.Instance.GetCellByPoint(2, 2)!.position));
        Plant plant = Assert.Single(PlantManager.Instance.plantList);
        (Type, int) grown = (plant.GetType(), plant.Grade);
        // Leaves through the pause menu, so the caller can go on pressing main menu buttons.
        run.Press("menuBtn");
        run.Press("mainMenuBtn");
        return grown;
    }
}
