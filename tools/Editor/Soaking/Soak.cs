namespace Starbloom.Editor.Soaking;

/// <summary>Visits the menu and fights a battle, over and over in one app. The same seed gives the same run.</summary>
internal sealed class Soak(ContentStore content, int seed, string? shotFolder)
{
    private readonly Rng dice = new(seed);
    private readonly Problems errors = new();
    private readonly Problems leaks = new();
    private readonly Census census = new();
    private int reported;
    private int rounds;
    private long frames;
    private TimeSpan played;

    /// <summary>Plays whole rounds until the game time is reached. True if nothing was found.</summary>
    public bool Run(TimeSpan length)
    {
        while (played < length)
        {
            RunApp(length - played);
        }

        leaks.All.ToList().ForEach(Console.Error.WriteLine);
        Console.WriteLine($"rounds={rounds} {census}");
        Console.WriteLine($"frames={frames} errors={errors.All.Count} leaks={leaks.All.Count}");
        return errors.All.Count + leaks.All.Count == 0;
    }

    /// <summary>An exception leaves the app in an unknown state, so the soak goes on in a new one.</summary>
    private void RunApp(TimeSpan length)
    {
        using var host = new SoakHost(content, dice, errors);
        host.FrameEnded += census.Count;
        host.FrameEnded += () => Report(host);
        try
        {
            PlayRounds(host, length);
        }
        catch (Exception error)
        {
            errors.Add(error.ToString());
            Report(host);
        }

        frames += host.App.FrameCount;

        // At least a minute, so that an app that fails at once is not started without end.
        played += TimeSpan.FromSeconds(Math.Max(host.App.GameTime, 60));
    }

    private void PlayRounds(SoakHost host, TimeSpan length)
    {
        var stages = new RandomStages(dice);
        var leakWatch = new LeakWatch(host, leaks);
        while (host.App.GameTime < length.TotalSeconds)
        {
            RandomProfile.Apply(dice);
            new MenuVisit(host).Play();
            Fight();
            host.Enter(stages.Next());
            Fight();
            leakWatch.Measure();
            rounds++;
        }

        // A restart or the way on to the next stage leads from one battle straight into another.
        void Fight()
        {
            while (host.IsInBattle)
            {
                leakWatch.FollowBattle();
                string summary = new BattleVisit(host, stages).Play();
                Console.WriteLine($"{(played.TotalSeconds + host.App.GameTime) / 60,5:0.0} min  {summary}");
            }
        }
    }

    private void Report(SoakHost host)
    {
        for (; reported < errors.All.Count; reported++)
        {
            Console.Error.WriteLine($"error {reported + 1}, frame {frames + host.App.FrameCount}: {errors.All[reported]}");
            if (shotFolder != null)
            {
                Snapshot.Save(Path.Combine(shotFolder, $"error{reported + 1}.png"));
            }
        }
    }
}
