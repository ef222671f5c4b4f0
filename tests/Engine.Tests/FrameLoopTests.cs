/*
 * Runs small scenes in a headless app and checks what passing time does to them. Probe components
 * log their hooks, and the tests compare those logs with positions and with the errors the app
 * collected. Several cases end a node's life midway and begin another, because work started in the
 * first must not act in the second. Range supplies the gun, shot and wall of the first two tests;
 * the others build nodes in code or from tiny scene files.
 */
namespace Starbloom.Engine.Tests;

/// <summary>Hooks, events, contacts, waits and tweens over time.</summary>
public sealed class FrameLoopTests
{
    private const string GunClips = """
        { 'clips': { 'idle': { 'length': 1, 'loop': true },
                     'shoot': { 'length': 0.05, 'events': '.5:Fire', 'fade': 0 },
                     'aim': { 'length': 1, 'fade': 0, 'parts': { 'barrel': { 'rot': -90 } } } },
          'transitions': { 'idle > shoot': 'Shoot', 'shoot > idle': 'end', '* > aim': 'Aim' } }
        """;

    /// <summary>
    /// At 10 frames per second a step is 0.1 s, or 0.3 s at triple speed. Both exceed the 0.05 s
    /// "shoot" clip, so its event and its end fall within one step.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(10, 3)]
    [InlineData(120, 1)]
    [InlineData(120, 3)]
    public void EventsAndContactsArriveExactlyOnce(int framesPerSecond, int speed)
    {
        using Sandbox app = Range();
        app.FrameSeconds = 1f / framesPerSecond;
        Time.Scale = speed;
        Node gun = app.Make("gun");
        Node shot = app.Make("shot");
        // The wall spans x 4.9 to 5.1, while the shot covers 12 * 0.3 = 3.6 units per frame in the
        // coarsest case, enough to jump over it between two frames.
        app.Make("wall");

        gun.Get<Animator>()!.SetTrigger("Shoot");
        app.Run(2);

        Assert.Single(gun.Get<Probe>()!.Calls, "fire");
        Assert.Single(shot.Get<Probe>()!.Calls, "touched");
        // 12 units per second for 2 s, times the scale: the contact is reported but does not stop
        // the shot.
        Assert.Equal(24 * speed, shot.X, 0.01f);
    }

    [Fact]
    public void MarkersFollowThePoseAndReuseStartsFromRest()
    {
        using Sandbox app = Range();
        Node gun = app.Make("gun");
        gun.Get<Animator>()!.SetTrigger("Aim");
        app.Run(0.1f);
        // The muzzle rests one unit to the right of the barrel's pivot, so the quarter turn of
        // "aim" lifts it to Y 1.
        Assert.Equal(1, gun.Find("muzzle")!.Y, 0.001f);

        gun.Get<Animator>()!.SetTrigger("Shoot");
        // Switched off before a frame can act on "Shoot", so the trigger has to be lost together
        // with the aimed pose.
        gun.Active = false;
        gun.Active = true;
        gun.Mirrored = true;
        app.Run(0.5f);
        Assert.Equal(new Vector2(-1, 0), gun.Find("muzzle")!.Position);
        Assert.DoesNotContain("fire", gun.Get<Probe>()!.Calls);

        // A trigger that no transition knows is reported along with the clips' file, and does not
        // throw.
        gun.Get<Animator>()!.SetTrigger("Typo");
        Assert.Contains("gun.anim.json", Assert.Single(app.Errors));
    }

    [Fact]
    public void WaitsAndTweensOfAnEarlierLifeNeverAct()
    {
        using var app = new Sandbox();
        Probe probe = Node.Create("probe").Add<Probe>();
        using var cancellation = new CancellationTokenSource();
        // Two waits and a tween are all due at 1 s, but this life ends at 0.5 s: one wait is
        // cancelled by its token, the others by the node going inactive.
        _ = FireAfter(probe.Wait(1));
        _ = FireAfter(Delay.Seconds(1, cancellation.Token));
        probe.Node.MoveXTo(10, 1).OnComplete(probe.Fire);
        app.Run(0.5f);

        float x = probe.Node.X;
        cancellation.Cancel();
        probe.Node.Active = false;
        probe.Node.Active = true;
        // Belongs to the second life and accounts for the single "fire" in the expected calls.
        _ = FireAfter(probe.Wait(1));
        app.Run(2);
        probe.Node.Destroy();

        Assert.Equal(x, probe.Node.LocalPosition.X);
        Assert.Equal(
            ["created", "activated", "started", "deactivated", "activated", "fire", "deactivated", "destroyed"], probe.Calls);
        Assert.Equal(0, app.App.PendingWork);

        async Routine FireAfter(Delay delay)
        {
            await delay;
            probe.Fire();
        }
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhilePaused()
    {
        using var app = new Sandbox();
        Node paused = Node.Create("paused");
        Node unscaled = Node.Create("unscaled");
        Time.Scale = 0;
        paused.MoveXTo(1, 0.1f);
        unscaled.MoveXTo(1, 0.1f).Unscaled();
        // Ten times the length of the tweens, so the paused one had ample time to move if it
        // could.
        app.Run(1);
        Assert.Equal((0, 1), (paused.X, unscaled.X));
    }

    [Fact]
    public void ALoadKeepsOnlySurvivorsAndAnUnknownSceneStays()
    {
        using var app = new Sandbox(
            ("config/app.json", "{ 'scenes': ['a', 'b'] }"),
            ("scenes/a.json", "{ 'children': { 'kept': {}, 'lost': {} } }"),
            ("scenes/b.json", "{ 'children': { 'new': {} } }"));
        app.App.Start();
        app.App.Scene.Root.Find("kept")!.KeepAcrossScenes();
        Scenes.Load("nowhere");
        app.Frame();
        Assert.Equal("a", Scenes.ActiveName);
        Assert.Single(app.Errors);

        // The index follows the order in app.json, so 1 is "b". The kept node comes along, and
        // "lost" goes with its scene.
        Scenes.Load(1);
        app.Frame();
        Assert.Equal(["kept", "new"], app.App.Scene.Root.Children.Select(node => node.Name));
    }

    [Theory]
    [InlineData("deactivated", true)]
    [InlineData("deactivated", false)]
    [InlineData("destroyed", true)]
    public void HooksThatMeddleCannotDestroyTwiceOrRevive(string hook, bool destroysAll)
    {
        using var app = new Sandbox();
        Node top = Node.Create("top");
        Probe[] probes = [top.Add<Probe>(), Node.Create("a", top).Add<Probe>(), Node.Create("b", top).Add<Probe>()];
        // Interferes while the tree is being torn down, either by destroying all three nodes again
        // or by switching the top one back on.
        probes[1].Called = call =>
        {
            if (call == hook && destroysAll)
            {
                Array.ForEach(probes, probe => probe.Node.Destroy());
            }
            else if (call == hook)
            {
                top.Active = true;
            }
        };

        top.Destroy();

        Assert.All(probes, probe => Assert.Single(probe.Calls, "destroyed"));
        Assert.All(probes, probe => Assert.False(probe.IsRunning));
    }

    [Fact]
    public void ATweenOfAnEarlierLifeCannotBeCompleted()
    {
        using var app = new Sandbox();
        Probe probe = Node.Create("probe").Add<Probe>();
        Tween tween = probe.Node.MoveXTo(10, 1).OnComplete(probe.Fire);
        probe.Node.Active = false;
        probe.Node.Active = true;

        Assert.False(tween.IsActive);
        // Called through a handle whose tween ended with the first life, it must neither jump to
        // 10 nor run the callback.
        tween.Complete();
        Assert.Equal(0, probe.Node.X);
        Assert.DoesNotContain("fire", probe.Calls);
    }

    [Fact]
    public void ASurvivorStartsAlthoughALoadCameFirst()
    {
        using var app = new Sandbox(("config/app.json", "{ 'scenes': ['a'] }"), ("scenes/a.json", "{}"));
        // The loader is created first and asks for the load from its own start, so the survivor's
        // start has to outlast the change of scene.
        Node.Create("loader").Add<Probe>().Called = call =>
        {
            if (call == "started")
            {
                Scenes.Load("a");
            }
        };
        Probe survivor = Node.Create("survivor").Add<Probe>();
        survivor.Node.KeepAcrossScenes();

        app.Frame();
        Assert.Single(survivor.Calls, "started");
    }

    private static Sandbox Range() => new(
        ("gun.svg", Sandbox.Gun),
        ("gun.anim.json", GunClips),
        ("gun.json", "{ 'figure': '.', 'Animator': { 'clips': '.' }, 'Probe': {} }"),
        ("shot.json", "{ 'Body': { 'velocity': [12, 0] }, 'Collider': { 'radius': 0.1, 'layer': 'shot' }, 'Probe': {} }"),
        ("wall.json", "{ 'at': [5, 0], 'Collider': { 'size': [0.2, 1] } }"));
}
