namespace Starbloom.Battle;

/// <summary>The plain star in the galaxy skin's colours, with a trail.</summary>
public sealed class YPBasicStarBullet : BasicStarBullet
{
    [Bind] private Trail trail = null!;

    protected override void ResetState()
    {
        base.ResetState();
        trail.Clear();
    }
}
