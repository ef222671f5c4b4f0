using Starbloom.Data;

namespace Starbloom.Editor.Soaking;

/// <summary>The headless game on a bad machine: frames are uneven. It is watched as it runs, and now and then painted.</summary>
internal sealed class SoakHost : BattleHost
{
    private const int FramesPerInspection = 5;
    private const int FramesPerPainting = 1500;
    private const int FramesPerRate = 600;
    private const int FramesPerStall = 300;
    private const float RequiredMovePause = 0.25f;

    private static readonly float[] FrameRates = [15, 30, 60, 60, 144];

    private readonly Problems problems;
    private readonly Inspector inspector;
    private float frameRate = 60;
    private double realSeconds;

    public SoakHost(ContentStore content, Rng dice, Problems problems)
        : base(content, dice.Int(0, int.MaxValue))
    {
        Dice = dice;
        this.problems = problems;
        inspector = new Inspector(this, problems);
        FrameEnded += EndFrame;
    }

    /// <summary>The player's own random numbers, apart from the game's.</summary>
    public Rng Dice { get; }

    public bool IsInBattle => Scenes.ActiveName == SceneNames.Battle;

    /// <summary>Runs frames for that many real seconds, however long each one is.</summary>
    public void Pass(float seconds)
    {
        for (double end = realSeconds + seconds; realSeconds < end;)
        {
            Frame();
        }
    }

    /// <summary>Repeats the move, with a pause after each, until the goal is reached or the real seconds are up.</summary>
    public bool Repeat(Action move, Func<bool> until, float seconds, float pause)
    {
        for (double end = realSeconds + seconds; realSeconds < end && !until();)
        {
            move();
            Pass(Dice.Range(0, 2 * pause));
        }

        return until();
    }

    /// <summary>Repeats the move, and notes the failure if that does not reach the goal in time.</summary>
    public void Require(Action move, Func<bool> goal, float seconds, string failure)
    {
        problems.AddUnless(Repeat(move, goal, seconds, RequiredMovePause), failure);
        Frame();
    }

    private void EndFrame()
    {
        realSeconds += FrameSeconds;
        frameRate = Dice.OneIn(FramesPerRate) ? Dice.Pick(FrameRates) : frameRate;
        FrameSeconds = Dice.OneIn(FramesPerStall) ? Dice.Range(0, 0.5f) : Dice.Range(0.5f, 1.5f) / frameRate;
        if (App.FrameCount % FramesPerInspection == 0)
        {
            inspector.Inspect();
        }

        if (Dice.OneIn(FramesPerPainting))
        {
            Snapshot.OfScreen(320, 180).Dispose();
        }
    }
}
