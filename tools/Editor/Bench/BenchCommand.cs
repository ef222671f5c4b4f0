using System.CommandLine;
using System.Diagnostics;
using Starbloom.Battle;
using Starbloom.Desktop;
using Starbloom.UI;

namespace Starbloom.Editor;

/// <summary>"bench": measures the crowded battle, headless and drawn on OpenGL, and how loud it sounds.</summary>
internal sealed class BenchCommand : IEditorCommand
{
    private const int Crowd = 100;
    private const float WarmUpSeconds = 90;
    private const int SteppedFrames = 7200;
    private const int FramesABlock = 10;
    private const int DrawnWarmUpFrames = 600;
    private const int DrawnFrames = 600;

    public Command Build()
    {
        var shot = new Option<string>("--shot") { Description = "A PNG file for a picture of the battle." };
        var command = new Command("bench", "Measures the crowded battle.") { shot };
        command.SetAction(arguments =>
        {
            ContentStore content = arguments.OpenContent();
            using var window = new GameWindow("bench", 1280, 720, allowOffscreen: true);
            MeasureFirstAppearances(content, window);
            Console.WriteLine(CrowdMix.Measure(content, Crowd));
            Steps small = StepMilliseconds(content, Crowd);
            Steps large = StepMilliseconds(content, 4 * Crowd);
            using var battle = new CrowdedBattle(content, Crowd);
            string drawn = MeasureDrawing(battle, window);
            if (arguments.GetValue(shot) is { } file)
            {
                Snapshot.Save(file);
            }

            battle.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
            Console.WriteLine(
                $"realtime={1000 * HeadlessHost.DefaultFrameSeconds / small.Placed:0.0} growth={large.Placed / small.Placed:0.00}"
                + $" growth_unplaced={large.Unplaced / small.Unplaced:0.00} {drawn}");
            return battle.Errors.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Comes first, while nothing is warm but what the game's own preloading has done by its first battle.</summary>
    private static void MeasureFirstAppearances(ContentStore content, GameWindow window)
    {
        var preloader = new Preloader(content);
        using var battle = new BattleHost(content);
        battle.Begin(BattleHost.PlainStage(MapType.五路黑夜));
        preloader.Finish();
        Console.WriteLine(FirstAppearances.Measure(battle, first => TimeFrame(battle, window, first)));
    }

    /// <summary>
    /// Times the same battle's steps with the HP bars placed and with them left where their entities carry them, in
    /// blocks that take turns, so that whatever else the machine does weighs on both alike.
    /// </summary>
    private static Steps StepMilliseconds(ContentStore content, int crowd)
    {
        using var battle = new CrowdedBattle(content, crowd);
        HPBarLayout layout = battle.BarLayout;
        battle.Run(WarmUpSeconds);

        // The median of many short blocks, so that a burst of other work on the machine does not decide the figure; blocks
        // this short let the two halves meet the machine in nearly the same state.
        var placed = new double[SteppedFrames / FramesABlock / 2];
        var unplaced = new double[placed.Length];
        for (int i = 0; i < 2 * placed.Length; i++)
        {
            bool placing = i % 2 == (i / 2) % 2;
            layout.Enabled = placing;
            long start = Stopwatch.GetTimestamp();
            battle.Run(FramesABlock * battle.FrameSeconds);
            (placing ? placed : unplaced)[i / 2] = MillisecondsSince(start) / FramesABlock;
        }

        layout.Enabled = true;
        var steps = new Steps(Median(placed), Median(unplaced));
        Console.WriteLine($"{crowd} enemies: {steps.Placed:0.000} ms a step, {steps.Unplaced:0.000} ms with the HP bars unplaced");
        return steps;
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }

    private static string MeasureDrawing(CrowdedBattle battle, GameWindow window)
    {
        battle.Run(WarmUpSeconds);
        for (int i = 0; i < DrawnWarmUpFrames; i++)
        {
            TimeFrame(battle, window);
        }

        GC.Collect();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(GC.MaxGeneration);
        double whole = 0;
        double bare = 0;
        double worst = 0;
        for (int i = 0; i < DrawnFrames; i++)
        {
            double frame = TimeFrame(battle, window);
            whole += frame;
            worst = Math.Max(worst, frame);
            long start = Stopwatch.GetTimestamp();
            window.Painter.RepeatBare(window.BeginFrame());
            window.EndFrame(wait: true);
            bare += MillisecondsSince(start);
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        Console.WriteLine(
            $"drawn: {whole / DrawnFrames:0.0} ms a frame, {bare / DrawnFrames:0.0} ms bare, {worst:0.0} ms at worst");
        return $"alloc_bytes={allocated / DrawnFrames} draw_ratio={whole / bare:0.00} full_collections={collections}";
    }

    private static double TimeFrame(BattleHost battle, GameWindow window, Action? first = null)
    {
        long start = Stopwatch.GetTimestamp();
        first?.Invoke();
        battle.Frame();
        window.Painter.PaintScreen(window.BeginFrame(), window.PixelSize);
        window.EndFrame(wait: true);
        return MillisecondsSince(start);
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private readonly record struct Steps(double Placed, double Unplaced);
}
