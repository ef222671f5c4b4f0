namespace Starbloom.Enemies;

/// <summary>Turns the shadow of an enemy that splashes through the shallow pool into rings on the water.</summary>
public sealed class WadingShadow : Component
{
    [Bind] private Sprite ripples = null!;

    private Enemy owner = null!;
    private SpriteRenderer sr = null!;
    private Sprite? shadow;

    protected override void Created()
    {
        owner = Node.GetInParents<Enemy>()!;
        sr = Node.Get<SpriteRenderer>()!;
        shadow = sr.Sprite;
    }

    protected override void Step() =>
        sr.Sprite = owner is { isFlying: false, isJumping: false, currentCell.IsWater: true } ? ripples : shadow;
}
