namespace Starbloom.Veln;

/// <summary>Motions that many objects share.</summary>
public static class Utils
{
    private const float ShakeDuration = 0.2f;
    private const float ShakeStrength = 0.2f;
    private const int ShakeVibrations = 10;
    private const float PopDepth = -1;

    private static readonly PerRun<Tween> shake = new();

    public static bool isScreenShake => shake.Value.IsActive;

    /// <summary>The point of the quadratic curve at <paramref name="t"/>, which is clamped to 0 to 1.</summary>
    public static Vector2 Bezier(float t, Vector2 a, Vector2 b, Vector2 c)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
    }

    /// <summary>Pops the node out of a point, in an arc to a random side, and brings it to the front.</summary>
    public static Tween ParabolaMove(this Node node, Vector2 startPos, float minDis, float maxDis, float moveDuration)
    {
        node.KillTweens();
        node.Position = startPos;
        node.Depth = PopDepth;
        float distance = Rng.Rules.Range(minDis, maxDis) * (Rng.Rules.Int(-1, 1) < 0 ? -1 : 1);

        // The step to the front counts towards the way's length, so even the shortest hop has some height.
        float length = new Vector2(distance, PopDepth).Length();
        Vector2 peak = startPos + (new Vector2(distance, length) / 2);
        return node.MoveThrough(peak, startPos + new Vector2(distance, 0), moveDuration);
    }

    /// <summary>Does nothing while a shake is running.</summary>
    public static void CameraShake()
    {
        if (!isScreenShake && Camera.Main is { } camera)
        {
            shake.Value = camera.Node.Shake(ShakeDuration, ShakeStrength, ShakeVibrations);
        }
    }
}
