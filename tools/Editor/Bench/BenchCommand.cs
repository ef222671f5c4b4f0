using System.CommandLine;
using System.Diagnostics;
using Starbloom.Battle;
using Starbloom.Desktop;

namespace Starbloom.Editor;

/// <summary>"bench": measures the crowded battle, headless and drawn on OpenGL, and how loud it sounds.</summary>
internal sealed class BenchCommand : IEditorCommand
{
    private const int Crowd = 100;
    private const float WarmUpSeconds = 90;
    private const int SteppedFrames = 3600;
    private const int FramesABlock = 150;
    private const int DrawnWarmUpFrames = 600;
    private const int DrawnFrames = 600;

    public Command Build()
    {
        var shot = new Option<string>("--shot") { Description = "A PNG file for a picture of the battle." };
        var bare = new Option<bool>("--no-bar-layout")
        {
            Description = "Leaves the HP bars where their entities carry them, to weigh what placing them costs.",
        };
        var command = new Command("bench", "Measures the crowded battle.") { shot, bare };
        command.SetAction(arguments =>
        {
            ContentStore content = arguments.OpenContent();
            using var window = new GameWindow("bench", 1280, 720, allowOffscreen: true);
            MeasureFirstAppearances(content, window);
            Console.WriteLine(CrowdMix.Measure(content, Crowd));
            bool layout = !arguments.GetValue(bare);
            double step = StepMilliseconds(content, Crowd, layout);
            double growth = StepMilliseconds(content, 4 * Crowd, layout) / step;
            using var battle = new CrowdedBattle(content, Crowd, layout);
            string drawn = MeasureDrawing(battle, window);
            if (arguments.GetValue(shot) is { } file)
            {
                Snapshot.Save(file);
            }

            battle.Errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
            Console.WriteLine($"realtime={1000 * HeadlessHost.DefaultFrameSeconds / step:0.0} growth={growth:0.00} {drawn}");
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

    private static double StepMilliseconds(ContentStore content, int crowd, bool layout)
    {
        using var battle = new CrowdedBattle(content, crowd, layout);
        battle.Run(WarmUpSeconds);

        // The median of many short blocks, so that a burst of other work on the machine does not decide the figure.
        var blocks = new double[SteppedFrames / FramesABlock];
        for (int i = 0; i < blocks.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            battle.Run(FramesABlock * battle.FrameSeconds);
            blocks[i] = MillisecondsSince(start) / FramesABlock;
        }

        Array.Sort(blocks);
        double step = blocks[blocks.Length / 2];
        Console.WriteLine($"{crowd} enemies: {step:0.000} ms a step");
        return step;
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
}
