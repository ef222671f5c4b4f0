/*
 * Drives the draw window through its buttons and checks payment, prizes, odds, sounds and what
 * survives closing or restarting. Open starts a run from a save with the given coins and draw
 * count and brings the window up. A draw then goes from a draw button through the confirmation to
 * the reveal, which TakePrizes waits out and closes. Balances are read from static managers and
 * not from the run, so a test must copy them before it acts.
 */
using System.Globalization;
using Starbloom.DrawCards;
using static Starbloom.Game.Tests.DrawActions;

namespace Starbloom.Game.Tests;

public class DrawWindowTests
{
    /// <summary>
    /// Read afresh on each use, so a value to compare against later has to be stored first.
    /// </summary>
    private static int Coins => CoinManager.Ins.StarCoin;

    [Fact]
    public void DrawsComeFromTheChosenPoolAndArePaidAndGrantedOnceDespiteDoubleClicks()
    {
        using MenuRun run = Open(coins: 5000);
        run.DoubleClick("galaxyTab");
        // Both draws share one run and the balance carries over; 5000 covers the 1090 they cost
        // together.
        foreach ((string button, int count, int cost) in new[] { (Ten, 10, 990), (Once, 1, 100) })
        {
            (int coins, int tokens) = (Coins, Tokens());
            run.DoubleClick(button);
            Assert.Equal($"确认花费星币{cost}进行{count}次抽卡吗？", run.TextOf("drawCardsWindow/confirmTmp"));
            run.DoubleClick(Confirm);
            // These clicks fall during the reveal and must neither start another draw nor close
            // the window.
            run.DoubleClick(Ten);
            run.DoubleClick("drawCardsWindow/closeBtn");
            DrawCardsData[] prizes = run.TakePrizes();

            Assert.Equal(count, prizes.Length);
            // Prizes that can be won only once must come from pool 1, the chosen one, and be
            // unlocked by now; the others pass freely.
            Assert.All(prizes, prize => Assert.True(!prize.IsWonOnce || (prize.poolIndex == 1 && prize.IsRewardUnlock())));
            // Coins won flow back into the balance: 5000 - 990 is 4010 plus whatever coin prizes
            // came up.
            Assert.Equal(coins - cost + prizes.Sum(CoinsOf), Coins);
            Assert.Equal(tokens + prizes.Count(prize => prize.rewardName.EndsWith("契约令")), Tokens());
            Assert.Equal($"{Coins}", run.TextOf("drawCardsWindow/starCoinTmp"));
        }

        Assert.Empty(run.Errors);

        static int Tokens() => CoinManager.Ins.SilverContract + CoinManager.Ins.GoldContract;
    }

    [Fact]
    public void TooFewCoinsChangeNothingAndKeyTHelpsOnlyInTheWindow()
    {
        using MenuRun run = Open(coins: 989);
        // The balance is one coin short of the 990 that ten draws cost.
        run.Press(Ten);
        run.Press(Confirm);
        Assert.Equal((true, false, 989), (run.Find("lackCoinPanel").IsActive, run.Find("reveal").IsActive, Coins));

        run.Press("lackCoinPanel/mBtn");
        run.Tap(Key.T);
        run.Press("drawCardsWindow/closeBtn");
        run.Tap(Key.T);
        // The first key press adds 1000 to 989; the second, after the window has closed, adds
        // nothing.
        Assert.Equal(1989, Coins);
    }

    [Fact]
    public void APoolWithoutPrizesRefusesTheDrawWithTheFailSoundAlone()
    {
        // The configuration is edited in a copy, so other tests keep the real one.
        using var content = new ContentCopy();
        string prizes = content.PathOf("config/DrawCards/DrawCardsConf.json");
        // Moves the prizes of pool 1 to pool 9 and leaves pool 1 empty. The match is textual, so
        // it depends on the exact spacing in the file.
        File.WriteAllText(prizes, File.ReadAllText(prizes).Replace("\"poolIndex\": 1,", "\"poolIndex\": 9,"));
        using var run = new MenuRun("""{"starCoinPoint":5000}""", content: GameContent.Open(content.Root));
        run.Press("startGameButton", "gashaponBtn", "galaxyTab", Ten);
        var heard = new List<string>();
        // Attached just before the confirmation, so sounds of the earlier buttons are not
        // recorded.
        run.App.Mixer.Played += source => heard.Add(source.Node.Name);
        run.Press(Confirm);

        Assert.Equal((false, false, 5000), (run.Find("lackCoinPanel").IsActive, run.Find("reveal").IsActive, Coins));
        Assert.Equal(["选卡失败音效", "轻击按键音效"], heard.Select(sound => sound[..6]));
        Assert.Equal(["不存在卡池编号为1的奖品！"], run.Errors);
    }

    [Fact]
    public void ThePromisedDrawBringsTheBestQualityAndTheNewCountSurvivesARestart()
    {
        using MenuRun run = Open(coins: 1090, drawCount: 49);
        // After 49 draws one remains until the promised one, the fiftieth.
        Assert.Contains(">1<", run.TextOf("promiseTmp"));
        Assert.EndsWith(" 100%", run.TextOf("chanceTmp"));
        Assert.Equal(DrawCardsQuality.S, Assert.Single(run.Draw(Once)).rewardQuality);
        Assert.Equal("历史抽取：0", run.TextOf("drawCountTmp"));
        // Counts the draws since the last S by walking backwards: an S in seventh place of ten
        // gives 3, and none at all gives 10.
        int count = run.Draw(Ten).Select(prize => prize.rewardQuality).Reverse().TakeWhile(q => q != DrawCardsQuality.S).Count();

        using MenuRun restarted = run.Restart();
        restarted.Press("gashaponBtn");
        Assert.Equal($"历史抽取：{count}", restarted.TextOf("drawCountTmp"));
    }

    [Fact]
    public void ThePrizesPopUpInSilenceOnceTheTerraceSceneIsOver()
    {
        using MenuRun run = Open(coins: 990);
        run.Press(Ten);
        run.Press(Confirm);
        Node scene = run.Find("reveal/drawCardsRigAnim");
        // Listening starts only after the scene ends, so the one sound expected is the click that
        // takes the prizes.
        Assert.True(run.RunUntil(() => !scene.IsActive, 10));
        var heard = new List<string>();
        run.App.Mixer.Played += source => heard.Add(source.Node.Name);

        Assert.Equal(10, run.TakePrizes().Length);
        Assert.Equal(["轻击按键音效"], heard.Select(sound => sound[..6]));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(5)]
    [InlineData(12)]
    public void ADrawMadeWhileTheWindowClosesIsThereWhenItOpensAgain(float secondsAway)
    {
        using MenuRun run = Open(coins: 990);
        // The three clicks follow each other with no time run between them, so the draw is
        // confirmed while the window is still closing.
        run.Click(run.Find("drawCardsWindow/closeBtn"));
        run.Click(run.Find(Ten));
        run.Click(run.Find(Confirm));
        // Taken after the confirmation, so the later comparison shows that reopening neither
        // charges nor grants a second time.
        int coins = Coins;
        run.Run(secondsAway);
        Assert.False(run.Find("drawCardsWindow").IsActive);

        run.Press("gashaponBtn");
        Assert.Equal((10, coins), (run.TakePrizes().Length, Coins));
        run.Press("drawCardsWindow/closeBtn");
        run.Press("exitBtn");
        Assert.True(run.QuitRequested);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void OnlyTheBannerOfThePoolThatIsDrawnFromStaysVisible()
    {
        using MenuRun run = Open(coins: 0);
        // Switches back and forth without a pause, so fades that overlap must still settle on the
        // last choice.
        run.Click(run.Find("galaxyTab"));
        run.Click(run.Find("zodiacTab"));
        run.Press("galaxyTab");
        Assert.Equal([0, 1], Banners());

        run.Press("drawCardsWindow/closeBtn");
        run.Press("gashaponBtn");
        // Reopening returns to the first pool, and its banner must follow.
        Assert.Equal([1, 0], Banners());

        // An inactive banner counts as 0 whatever its alpha is.
        static IEnumerable<float> Banners() => MainMenuSceneController.Instance.drawCardsWindow.poolBtnWithPanleList
            .Select(pool => pool.mCanvasGroup.Node.IsActive ? pool.mCanvasGroup.Alpha : 0);
    }

    [Fact]
    public void TheOddsInTheDetailPanelAreThoseOfTheRolls()
    {
        const int Rolls = 200_000;
        using MenuRun run = Open(coins: 0);
        run.Press("detailBtn");
        DrawCardsMgr lottery = DrawCardsMgr.Ins;
        // Plain rolls of the quality are held against the base odds, and full draws further down
        // against the overall odds.
        var plain = new List<DrawCardsQuality>();
        for (int i = 0; i < Rolls; i++)
        {
            plain.Add(lottery.RandomQuality());
        }

        UI_DrawCardsOddsRow[] rows = run.Find("drawCardsWindow/detailPanel").GetAllInChildren<UI_DrawCardsOddsRow>();
        run.Find("drawCardsWindow").Active = false;
        lottery.Draw(Rolls, poolIndex: 0);
        Assert.Equal(5, rows.Length);
        foreach (UI_DrawCardsOddsRow row in rows)
        {
            DrawCardsQuality quality = Enum.Parse<DrawCardsQuality>(Text("letter"));
            AssertShare("baseTmp", plain.Count(rolled => rolled == quality));
            AssertShare("overallTmp", lottery.drawRewardList.Count(prize => prize.rewardQuality == quality));

            string Text(string name) => row.Node.Find(name)!.Get<Label>()!.Text;

            // Compares percentages with a tolerance of 0.35 points, which is 700 of the 200,000
            // rolls. Far fewer rolls would make chance alone exceed it.
            void AssertShare(string label, int count) => Assert.Equal(
                double.Parse(Text(label).TrimEnd('%'), CultureInfo.InvariantCulture), 100.0 * count / Rolls, 0.35);
        }
    }

    /// <summary>
    /// The amount is read from the prize's name, so "100星币" counts as 100; other kinds of prize
    /// count as 0.
    /// </summary>
    private static int CoinsOf(DrawCardsData prize) =>
        prize.rewardType == DrawCardsRewardType.StarCoin ? int.Parse(prize.rewardName.Replace("星币", "")) : 0;

    private static MenuRun Open(int coins, int drawCount = 0)
    {
        MenuRun run = MenuRun.InMenu($$"""{"starCoinPoint":{{coins}},"drawCount":{{drawCount}}}""");
        run.Press("gashaponBtn");
        return run;
    }
}
