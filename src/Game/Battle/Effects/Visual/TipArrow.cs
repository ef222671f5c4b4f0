/*
 * Swings an arrow's sprite around a fixed position until SelfDestroy is called from outside.
 */
namespace Starbloom.Battle;

/// <summary>A bobbing arrow that points up or down at something.</summary>
public sealed class TipArrow : Component
{
    private const float BobRate = 6;
    private const float BobHeight = 0.2f;

    [Bind] private SpriteRenderer sr = null!;

    public void InitTipArrow(Vector2 position, Vector2 direction)
    {
        Position = position;
        // Only exactly -UnitY turns the arrow round; any other direction leaves it unturned.
        sr.Node.Rotation = direction == -Vector2.UnitY ? 180 : 0;
    }

    public void SelfDestroy() => PoolManager.Ins.PushObj(Node);

    /// <summary>
    /// Moves the sprite and not the node, so the swing does not drift.
    /// </summary>
    protected override void Step() => sr.Position = Position + new Vector2(0, MathF.Sin(BobRate * Time.Now) * BobHeight);
}
