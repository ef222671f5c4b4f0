/*
 * Checks the shared services under the game: object pool, events, scene changes, single-instance
 * managers, enum and table parsing, and audio. xUnit makes a new instance of the class for each
 * test case, so each one gets its own MenuRun and disposes it afterwards. Messages the services
 * log are read from run.Errors.
 */
namespace Starbloom.Game.Tests;

public sealed class FrameworkTests : IDisposable
{
    private readonly MenuRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ThePoolReusesTheLastParkedCopyOnceAndDestroysStrangers()
    {
        PoolManager pool = PoolManager.Ins;
        Template template = run.App.Content.GetTemplate("ui/button");
        (Node first, Node second) = (pool.GetObj(template), pool.GetObj(template));
        pool.PushObj(first);
        pool.PushObj(second);
        // The second push of the same copy must be ignored; parked twice, it would be handed out
        // to two owners.
        pool.PushObj(second);

        Assert.False(second.IsActive);
        Assert.Equal([second, first], [pool.GetObj(template), pool.GetObj(template)]);
        Assert.True(second.IsActive);

        pool.Clear();
        // After Clear the pool no longer knows this copy, so it destroys it and logs the error
        // instead of parking it.
        pool.PushObj(first);
        Assert.True(first.IsDestroyed);
        Assert.Equal(["该物体不由缓存池生成！：button"], run.Errors);
    }

    [Fact]
    public void ABroadcastCallsTheHandlersItBeganWithOnceEach()
    {
        var calls = new List<string>();
        Action<OnEnableHPBar> late = _ => calls.Add("late");
        Action<OnEnableHPBar> early = _ =>
        {
            calls.Add("early");
            EventMgr.RemoveListener(late);
        };
        EventMgr.AddListener(early);
        // Adding the same handler twice still gives one call per broadcast. Its removal of late
        // takes effect only from the second broadcast, hence early, late, early.
        EventMgr.AddListener(early);
        EventMgr.AddListener(late);
        EventMgr.Broadcast(new OnEnableHPBar());
        EventMgr.Broadcast(new OnEnableHPBar());

        Assert.Equal(["early", "late", "early"], calls);
    }

    [Theory]
    [InlineData(SceneNames.MainMenu, true)]
    [InlineData("nowhere", false)]
    public void OnlyARealSceneChangeCleansUp(string scene, bool isReal)
    {
        bool heard = false;
        EventMgr.AddListener<OnEnableHPBar>(_ => heard = true);
        Time.Scale = 3;
        LoadSceneManager.Ins.LoadScene(scene);
        // The change happens during this frame. A real one drops the listener and resets the speed
        // to 1; an unknown name logs an error and leaves both as they were.
        run.Frame();
        EventMgr.Broadcast(new OnEnableHPBar());

        Assert.Equal((isReal, isReal), (Scenes.ActiveName == scene, run.Errors.Count == 0));
        Assert.Equal((!isReal, isReal ? 1f : 3f), (heard, Time.Scale));
    }

    [Fact]
    public void AShakeCutShortByASceneChangeDoesNotBlockTheNext()
    {
        Node.Create("camera").Add<Camera>();
        Utils.CameraShake();
        Assert.True(Utils.isScreenShake);

        LoadSceneManager.Ins.ReloadCurrentScene();
        run.Frame();
        // The flag is static, so if the cut-off shake left it set, it would outlive the scene.
        Assert.False(Utils.isScreenShake);
    }

    [Fact]
    public void ASecondSceneManagerDestroysItself()
    {
        GlobalMonoCtrl first = GlobalMonoCtrl.Instance;

        Assert.True(Node.Create("second").Add<GlobalMonoCtrl>().IsDestroyed);
        Assert.Same(first, GlobalMonoCtrl.Instance);
    }

    /// <summary>
    /// Lists, a leading space and the wrong case are refused with a logged error, though Enum.Parse
    /// would take the first two. A plain number passes even when no member has it, as 500 does.
    /// </summary>
    [Theory]
    [InlineData("平方射手", PlantType.平方射手, false)]
    [InlineData("2", PlantType.水瓶葵, false)]
    [InlineData("500", (PlantType)500, false)]
    [InlineData("平方射手, 水瓶葵", PlantType.None, true)]
    [InlineData("1,2", PlantType.None, true)]
    [InlineData(" 平方射手", PlantType.None, true)]
    [InlineData("none", PlantType.None, true)]
    [InlineData("", PlantType.None, true)]
    [InlineData(null, PlantType.None, true)]
    public void AnEnumerationMemberIsFoundByItsExactNameOrNumberOnly(string? text, PlantType kind, bool isLogged)
    {
        Assert.Equal(kind, text.GetEnumByStr<PlantType>());
        Assert.Equal(isLogged ? [$"枚举PlantType中不包含枚举对象：{text}！"] : [], run.Errors);
    }

    [Fact]
    public void ATableDropsEmptyLinesAndCellsAndFallsBackOnDefaults()
    {
        // The first line is a title and the second the header. Dropped empty cells pull true under
        // B, a lone \r also ends a line, and 12.5 is no integer, so it yields the default -1.
        var table = new TSVTable("title\r\nA\t\tB\tC\n\n 12 \t\ttrue\r12.5\n");

        Assert.Equal(2, table.RowCount);
        Assert.Equal((12, true, "none"), (table.GetIntVal(0, "A"), table.GetBoolVal(0, "B"), table.GetStringVal(0, "C", "none")));
        Assert.Equal((-1, 12.5f, -1), (table.GetIntVal(1, "A", -1), table.GetFloatVal(1, "A"), table.GetIntVal(2, "A", -1)));
        Assert.Equal(0, new TSVTable("title\nA").RowCount);
    }

    [Fact]
    public void AnEffectIsNotDoubledAndAPauseStopsOnlyTheMusic()
    {
        var started = new List<SoundSource>();
        run.App.Mixer.Played += started.Add;
        // Set before the pause so that UnPause has a speed other than 1 to restore.
        TimeManager.Ins.MyTime = 2;
        AudioManager.Ins.PlayNightBgm();
        AudioManager.Ins.PlayShovelSfx();
        AudioManager.Ins.PlayShovelSfx();

        TimeManager.Ins.Pause();
        // Two entries for three calls: the second shovel sound was not started. The pause stops
        // the music and lets the effect play on.
        Assert.Equal([false, true], started.Select(source => source.IsPlaying));

        TimeManager.Ins.UnPause();
        Assert.Equal((true, 2f, 1f), (started[0].IsPlaying, Time.Scale, started[0].Group!.Decibels));
        Assert.False(run.Find("标题背景音乐").Get<SoundSource>()!.IsPlaying);
    }
}
