/*
 * Fades a light in from transparent to the given colour and out again, then returns its node to
 * the pool.
 */
namespace Starbloom.Battle;

/// <summary>The light of a spell being cast.</summary>
public sealed class MagicPoint : Component
{
    private const float FadeTime = 0.5f;

    [Bind] private SpriteRenderer sr = null!;

    public async Routine InitMagicPoint(Vector2 position, Color color, float colorDuration)
    {
        Color startColor = color.WithAlpha(0);
        Position = position;
        sr.Color = startColor;
        sr.TintTo(color, FadeTime);
        // Runs alongside the fade-in, so a colorDuration of 2 holds the full colour for about 1.5
        // seconds.
        await Wait(colorDuration);
        sr.TintTo(startColor, FadeTime).OnComplete(() => PoolManager.Ins.PushObj(Node));
    }
}
