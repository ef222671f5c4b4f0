/*
 * Places the wall, turned by 90 degrees if horizontal, and returns its node to the pool after the
 * fade.
 */
namespace Starbloom.Battle;

/// <summary>A wall of light that fades.</summary>
public sealed class BrightWall : Component
{
    private const float FadeTime = 2;

    [Bind] private SpriteRenderer sr = null!;

    public void InitBrightWall(Vector2 position, bool isHorizontal)
    {
        Position = position;
        Node.Rotation = isHorizontal ? 90 : 0;
        // Brings back the opacity that the fade of an earlier use took away.
        sr.Color = Color.White;
        sr.FadeTo(0, FadeTime).OnComplete(() => PoolManager.Ins.PushObj(Node));
    }
}
