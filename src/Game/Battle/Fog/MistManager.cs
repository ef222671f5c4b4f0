/*
 * Lays a grid of patches under one parent node and slides that parent to bring the whole fog in or
 * away. Every 0.2 seconds the lanterns mark the patches they light, and the unmarked ones fade
 * back. BeBlowAway starts a 24-second countdown that runs only during play, after which the fog
 * drifts back by itself. MoveFog sets isThickFog when a move begins, not when it ends.
 */
namespace Starbloom.Battle;

/// <summary>The fog of a map that has any: it rolls in, is lit by lanterns, is blown away and comes back.</summary>
public sealed class MistManager : Component
{
    private const float blowAwaySecond = 0.5f;
    private const float returnMapSecond = 2;
    /// <summary>
    /// Six times the usual return, 12 seconds, so after being blown away the fog is fully back 24 +
    /// 12 = 36 seconds later.
    /// </summary>
    private const float ReturnByWindSeconds = 6 * returnMapSecond;
    private const float updateIlluminateTime = 0.2f;
    private const float blowAwayTime = 24;

    private static readonly PerRun<MistManager> instance = new();

    public readonly List<Mist> mistList = [];
    public int line = 6;
    public int column = 10;
    public float xInterval = 1.2f;
    public float yInterval = 1.5f;

    /// <summary>Where the fog's left edge lies when it is thick, and when it is blown away.</summary>
    public float returnMapDisX = 0.5f;
    public float blowAwayDisX = 12;

    [Bind] private Node mistFather = null!;
    [Bind] private Template mist1 = null!;
    [Bind] private Template mist2 = null!;

    private float updateIlluminateTimer = updateIlluminateTime;
    /// <summary>
    /// Starts full, and the fog starts as not thick: if nothing brings it in earlier, it rolls in
    /// after this much play.
    /// </summary>
    private float blowAwayTimer = blowAwayTime;

    /// <summary>Null on a map without fog.</summary>
    public static MistManager? Instance => instance.Value.Exists() ? instance.Value : null;

    public bool isThickFog { get; private set; }

    /// <summary>Clears the patches closer than the radius until the next check.</summary>
    public void Illuminate(Vector2 centre, float radius)
    {
        foreach (Mist mist in mistList)
        {
            if (Vector2.Distance(mist.Position, centre) < radius)
            {
                // Also sets isIlluminated, which keeps the running check from fading the patch
                // back.
                mist.BecomeTransparent();
            }
        }
    }

    public void BeBlowAway()
    {
        if (isThickFog)
        {
            MoveFog(thick: false, blowAwaySecond);
        }

        // Reset even if the fog is already away, so blowing again prolongs the clear time to a
        // full 24 seconds.
        blowAwayTimer = blowAwayTime;
    }

    public void ReturnMapByWind() => MoveFog(thick: true, ReturnByWindSeconds);

    public void ReturnMapWhenGameStart() => MoveFog(thick: true, returnMapSecond);

    protected override void Created() => instance.Value = this;

    protected override void Started()
    {
        for (int i = 0; i < column; i++)
        {
            for (int j = 0; j < line; j++)
            {
                // The two pictures alternate like a chessboard: patch (0, 0) has an even sum and
                // takes mist1, while (0, 1) and (1, 0) take mist2.
                Mist mist = ((i + j) % 2 == 0 ? mist1 : mist2).Instantiate<Mist>(mistFather);
                mist.Node.Name = $"雾气{j}-{i}";
                // Local to the parent, so the patches move with it. With the default sizes the 60
                // patches reach from (0, 0) to (10.8, 7.5).
                mist.Node.LocalPosition = new Vector2(xInterval * i, yInterval * j);
                // Turned by half a turn or not at all, which together with the random opacity
                // below hides the repetition of two pictures.
                mist.Node.Rotation = Rng.Looks.Int(0, 2) * 180;
                mist.SetAlpha(Rng.Looks.Range(0.6f, 1));
                mistList.Add(mist);
            }
        }
    }

    protected override void Step()
    {
        if (updateIlluminateTimer.Every(updateIlluminateTime))
        {
            UpdateIllumination();
        }

        // The timer is tested last, so it counts only during play and while the fog is away.
        if (GameEntry.Instance.isInGame && !isThickFog && blowAwayTimer.RunDown())
        {
            ReturnMapByWind();
        }
    }

    private void UpdateIllumination()
    {
        // Clears only the flags and starts no fade. Calling RestoreOpacity here would make patches
        // that stay lit begin to fade back at every check.
        mistList.ForEach(static mist => mist.isIlluminated = false);
        foreach (Plant plant in PlantManager.Instance.plantList)
        {
            // A sleeping lantern is passed over, so its patches close again at the next check.
            if (plant is IMistLight light && !plant.isSleep)
            {
                light.IlluminateMist();
            }
        }

        foreach (Mist mist in mistList)
        {
            if (!mist.isIlluminated)
            {
                mist.RestoreOpacity();
            }
        }
    }

    private void MoveFog(bool thick, float seconds)
    {
        isThickFog = thick;
        // Stops a slower move still running, for example when the fog is blown away during its
        // 12-second return.
        mistFather.KillTweens();
        mistFather.MoveXTo(thick ? returnMapDisX : blowAwayDisX, seconds);
    }
}
