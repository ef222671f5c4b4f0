/*
 * Drives the dialog window and the opening story by real clicks and checks the text, the figures,
 * the camera and the order in which control passes on to the battle. Most tests build their lines
 * with Line and start a stage through Open, which registers them before the stage is entered. The
 * story tests use a MenuRun instead, since they need the way from the menu, a reload and a second
 * run. Logged errors count as failures, so a test that provokes one has to remove it.
 */
using Starbloom.Dialog;
using Starbloom.Stage;

namespace Starbloom.Game.Tests;

/// <summary>The dialog window and the story screen, clicked through in the battle scene.</summary>
public sealed class DialogTests
{
    /// <summary>
    /// The leading digits match stage 1002, the one Open uses by default, so its dialog starts by
    /// itself. A test that opens stage 1003 has no dialog running.
    /// </summary>
    private const int FirstLine = 1002001;

    private static UI_DialogWindow Window => UIManager.Instance.diaglogWindow;

    private static Label Text => Window.Node.Find("dialogTmp")!.Get<Label>()!;

    [Fact]
    public void LinesAreTypedAndClickedThroughAndOnlyThenTheBattleIsPrepared()
    {
        using TestBattle battle = Open(Line(1, 2, "一二三四<color=#ffe08a>五六</color>七八九十"), Line(2, 3, side: 2), Line(3, side: 0));
        // Ten characters are typed in about half a second, 0.05 each. The colour tags take no
        // time, or the wait would be longer.
        Assert.InRange(battle.RunUntil(() => !Window.isDialogPrinting, 1), 0.45f, 0.55f);
        Assert.Equal((true, false), Panels(battle));
        battle.Run(5);
        // Waiting alone must not move the camera: the preparation starts only when the dialog has
        // ended.
        Assert.Equal(-1, Camera.ViewCentre.X);

        battle.Host.Click(Vector2.Zero);
        // A click on a fully typed line goes on to the next, which starts with one character
        // showing.
        Assert.Equal(("第2句台词", 1, (false, true)), (Text.Text, Text.VisibleCharacters, Panels(battle)));
        Assert.Equal([(-500, "Light"), (500, "Light")], Figures(battle));
        battle.Host.Click(Vector2.Zero);
        // A click during typing doesn't advance but shows the whole line, here by lifting the
        // limit on visible characters.
        Assert.Equal(("第2句台词", int.MaxValue), (Text.Text, Text.VisibleCharacters));

        battle.Host.Click(Vector2.Zero);
        // Side 0 shows neither panel, only the text.
        Assert.Equal(("第3句台词", (false, false)), (Text.Text, Panels(battle)));
        battle.Run(1);
        // The third line has no successor, so this click closes the window.
        battle.Host.Click(Vector2.Zero);
        Assert.False(Window.Node.Active);
        battle.Run(0.3f);
        Assert.True(Camera.ViewCentre.X > -1);
        battle.RunUntilPlay();
    }

    /// <summary>
    /// The second case asks for 1002008, a number no line has.
    /// </summary>
    [Theory]
    [InlineData(FirstLine, 0)]
    [InlineData(FirstLine + 7, 1)]
    public void TheEndActionRunsOnceOnSkipAndAlsoWhenTheFirstLineIsMissing(int firstLine, int errors)
    {
        using TestBattle battle = Open(1003, Line(1));
        int ends = 0;
        // Stage 1003 has no lines of its own here, so the window is opened by hand.
        Window.Node.Active = true;
        Window.SetUpDialogWindow(firstLine, () => ends++);
        // Setting up twice and skipping twice must still give a single end.
        Window.SetUpDialogWindow(firstLine, () => ends++);
        battle.Run(0.5f);
        battle.Click("diaglogWindow/skipBtn");
        battle.Click("diaglogWindow/skipBtn");

        Assert.Equal((1, false), (ends, Window.Node.Active));
        // RemoveAll counts the expected errors and also takes them off the list, without which
        // disposing the battle would fail the test.
        Assert.Equal(errors, battle.Host.Errors.RemoveAll(error => error == $"未找到编号为{firstLine}的对话内容！"));
    }

    [Theory]
    [InlineData(9, 2, "未发现该后续对话编号！")]
    [InlineData(2, 1, "存在重复的后续对话编号，即将陷入死循环！当前对话编号为1002001")]
    [InlineData(1, 100, null)]
    public void ABrokenChainPlaysAsFarAsItHolds(int afterSecond, int length, string? warning)
    {
        using TestBattle battle = Open(Line(1, 2), Line(2, afterSecond));
        // Looked up before CollectDialog is called here, so the warning has to come from the start
        // of the stage itself.
        Assert.Equal(warning, battle.Host.Messages.Find(message => message.Contains("后续对话")));
        Assert.Equal(length, DialogMgr.Ins.CollectDialog(FirstLine).Count);
    }

    [Fact]
    public void AnUnknownSpeakerShowsTheTextAlone()
    {
        DialogData line = Line(1);
        (line.characterIndex, line.dialogExpressionStr) = (99, "nobody");
        using TestBattle battle = Open(line);

        Assert.Equal("第1句台词", Text.Text);
        Assert.Empty(Figures(battle));
        Assert.False(battle.Find("characterExpression1").IsActive);
        // The notice is an ordinary message; as an error it would make disposing the battle fail.
        Assert.Contains("未找到角色编号为99的角色数据！", battle.Host.Messages);
    }

    [Fact]
    public void TheFirstStageOpensWithTheStoryOnceARunAndUntilItIsWon()
    {
        using MenuRun run = MenuRun.InMenu();
        EnterTheFirstStage(run);
        Assert.True(run.Find("startText").IsActive);
        Assert.False(run.Find("gameBtnWindow").IsActive);

        run.Click(Vector2.Zero);
        // Without further clicks, 4.5 seconds are enough for all four pictures to slide in,
        // alternately left and right.
        run.Run(4.5f);
        Assert.False(Window.Node.IsActive);
        Assert.Equal([-450, 450, -450, 450], Enumerable.Range(1, 4).Select(page => run.Find($"story{page}").LocalPosition.X));
        Assert.True(run.Find("continueText").IsActive);
        run.Click(Vector2.Zero);
        Assert.True(Window.isDialogPrinting && run.Find("gameBtnWindow").IsActive && !run.Find("backgroundStory").IsActive);
        Assert.Equal(DialogMgr.Ins.GetDialogDataByDialogIndex(1001001)!.dialogDetail, Text.Text);

        // A retry, and a later run once the stage is won, go straight to the dialog.
        LoadSceneManager.Ins.ReloadCurrentScene();
        run.Run(1);
        Assert.True(Window.Node.IsActive && !run.Find("backgroundStory").IsActive);
        // The progress is raised before the restart, so the later run finds the stage already won.
        StageMgr.Ins.RaiseProgress(StageBranchType.冒险模式, 2);
        using MenuRun after = run.Restart();
        EnterTheFirstStage(after);
        Assert.True(Window.Node.IsActive && !after.Find("backgroundStory").IsActive);
        Assert.Empty(after.Errors);
    }

    // Each click stands one more picture in its place, the one sliding in or else the next; a pause lets the book play on.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void EveryPictureStandsInItsPlaceBeforeAClickLeadsOnToTheDialog(float pause)
    {
        using MenuRun run = MenuRun.InMenu();
        EnterTheFirstStage(run);
        // Tap and Change act wherever the pointer is, so it has to be placed first.
        run.MovePointer(Vector2.Zero);
        run.Tap(Key.LeftButton);
        while (true)
        {
            run.Run(pause);
            int standing = PicturesInPlace(run);
            // The hint to continue appears with the fourth picture and not before.
            Assert.Equal(standing == 4, run.Find("continueText").IsActive);
            if (standing == 4)
            {
                break;
            }

            // Press and release are separate so that the count is taken right at the press: with
            // two pictures standing, it must read three. Each round thus adds at least one, which
            // also brings the loop to its end.
            run.Change(Key.LeftButton, down: true);
            Assert.Equal((standing + 1, false), (PicturesInPlace(run), Window.Node.IsActive));
            run.Change(Key.LeftButton, down: false);
        }

        // The click that leads on is not taken for the dialog's first line as well.
        run.Tap(Key.LeftButton);
        Assert.True(Window.isDialogPrinting && run.Find("gameBtnWindow").IsActive && !run.Find("backgroundStory").IsActive);
        Assert.Equal(DialogMgr.Ins.GetDialogDataByDialogIndex(1001001)!.dialogDetail, Text.Text);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// A picture counts only at exactly 450 to either side; one still sliding has another value.
    /// </summary>
    private static int PicturesInPlace(MenuRun run) =>
        Enumerable.Range(1, 4).Count(page => MathF.Abs(run.Find($"story{page}").LocalPosition.X) == 450);

    /// <summary>
    /// The stage is set before the scene is loaded, and two seconds are run for the change of
    /// scene.
    /// </summary>
    private static void EnterTheFirstStage(MenuRun run)
    {
        GameManager.Ins.curStageData = StageConf.Ins.AllStages.First();
        LoadSceneManager.Ins.LoadScene(SceneNames.Battle);
        run.Run(2);
    }

    [Fact]
    public void TheHudButtonsRecedeUnderTheDialog()
    {
        StageData stage = PlayerActions.StageOf(StageModeType.锁所有卡, PlantType.平方射手);
        stage.stageIndex = 1002;
        using var battle = new TestBattle(stage, beforeLoad: () =>
        {
            DialogConf.Ins.chapterList.Add(new() { dialogDataList = [Line(1)] });
            Prop.PropMgr.Ins.UnlockProp(0);
        });
        Node shovel = battle.Find("shovelUI");
        battle.Run(1);
        // Measured under the dialog and again after the skip, on the same node, so the ratio
        // doesn't depend on how bright the button itself is.
        float dimmed = Brightness(shovel);
        battle.Click("diaglogWindow/skipBtn");
        battle.Run(0.5f);

        Assert.InRange(dimmed / Brightness(shovel), 0, 0.6f);
    }

    [Fact]
    public void TheDialogLeavesTheStageNameAndDifficultyInSight()
    {
        using TestBattle battle = Open(Line(1));
        Bounds panel = ScreenArea.Of(battle.Find("diaglogWindow/panel"));
        foreach (string label in (string[])["stageNameTmp", "difficultTmp"])
        {
            // Cover needs an overlap with both width and height, so edges that merely touch are
            // allowed.
            Assert.False(ScreenArea.Cover(panel, ScreenArea.Of(battle.Find(label))), $"the dialog covers {label}");
        }
    }

    [Fact]
    public void ANoteIsShownWithItsWriting()
    {
        using TestBattle battle = Open(1003);
        // The battle runs in stage 1003, so no dialog lies over the note.
        _ = UIManager.Instance.rewardDescWindow.ShowRewardDescWindow(StageConf.Ins.noteSpriteList[0]);
        battle.Run(2);
        Assert.Contains(battle.Find("noteImg").GetAllInChildren<Label>(), label => label.Text == "月儿弯，挂檐边");
    }

    /// <summary>
    /// Positions count from 1: Line(2, 3) gets number 1002002 and leads to 1002003. The sum binds
    /// tighter than the ?? operator, so a null successor makes the whole sum null and gives
    /// NoNextLine.
    /// </summary>
    private static DialogData Line(int position, int? next = null, string? text = null, int side = DialogData.Left) => new()
    {
        dialogIndex = FirstLine - 1 + position,
        nextDialogIndex = FirstLine - 1 + next ?? DialogData.NoNextLine,
        characterIndex = 1,
        dialogPos = side,
        dialogDetail = text ?? $"第{position}句台词",
        dialogAnimName = DialogAnimCtrl.Light,
    };

    private static TestBattle Open(params DialogData[] lines) => Open(1002, lines);

    private static TestBattle Open(int stageIndex, params DialogData[] lines)
    {
        StageData stage = PlayerActions.StageOf(StageModeType.锁所有卡, PlantType.平方射手);
        stage.stageIndex = stageIndex;
        // The battle forgets the known dialogs before it calls beforeLoad and enters the stage
        // afterwards, so these lines are in place in time and not mixed with others.
        return new TestBattle(stage, beforeLoad: () => DialogConf.Ins.chapterList.Add(new() { dialogDataList = [.. lines] }));
    }

    /// <summary>The mean brightness, 0 to 1, of what the screen shows over a node's rectangle.</summary>
    private static float Brightness(Node node)
    {
        const int Width = 480;
        // Screen points are scaled to a picture 480 pixels wide, and its height follows from the
        // same factor.
        float pixelsPerPoint = Width / Camera.ScreenSize.X;
        using var screen = Media.Snapshot.OfScreen(Width, (int)(Camera.ScreenSize.Y * pixelsPerPoint));
        Bounds area = Bounds.Around(Vector2.Zero, node.Size).Transformed(node.WorldMatrix);
        Vector2 low = Camera.WorldToScreen(area.Min) * pixelsPerPoint;
        Vector2 high = Camera.WorldToScreen(area.Max) * pixelsPerPoint;
        float sum = 0;
        int count = 0;
        for (int x = (int)low.X; x < (int)high.X; x++)
        {
            // Points grow upwards from the centre and pixels downwards, so the upper edge, high.Y,
            // becomes the first row with its sign turned.
            for (int y = (int)-high.Y; y < (int)-low.Y; y++)
            {
                // Half the picture's size moves the origin from the centre to the corner: x = 0
                // falls on column 240.
                var pixel = screen.GetPixel(x + (screen.Width / 2), y + (screen.Height / 2));
                sum += (pixel.Red + pixel.Green + pixel.Blue) / (3 * 255f);
                count++;
            }
        }

        // The node must cover at least one pixel, as with none counted the division gives NaN.
        return sum / count;
    }

    private static (bool Left, bool Right) Panels(TestBattle battle) =>
        (battle.Find("character1Obj").IsActive, battle.Find("character2Obj").IsActive);

    /// <summary>
    /// X is the figure's position relative to its parent, so -500 and 500 stand for the left and
    /// the right place.
    /// </summary>
    private static IEnumerable<(float X, string State)> Figures(TestBattle battle) =>
        battle.All<DialogAnimCtrl>()
            .Select(figure => (figure.Node.LocalPosition.X, figure.Node.GetInChildren<Animator>()!.State));
}
