namespace Starbloom.Enemies;

/// <summary>The ripples round an enemy in water, and the mask that hides what is below them.</summary>
public sealed class Waterline : Component
{
    private const float RippleSpeed = 3;
    private const float RippleSwell = 0.07f;

    private Enemy swimmer = null!;
    private SpriteRenderer waterMask = null!;
    private SpriteMask underWaterMask = null!;
    private float phase;

    /// <summary>Puts the enemy into the water or takes it out.</summary>
    public void SetInWater(Enemy enemy, bool isInWater)
    {
        swimmer = enemy;
        enemy.isInWater = Node.Active = isInWater;
        enemy.myShadow.Node.Active = !isInWater;
        if (isInWater)
        {
            Sort();
        }
    }

    protected override void Created()
    {
        waterMask = Node.Get<SpriteRenderer>()!;
        underWaterMask = Node.Get<SpriteMask>()!;
    }

    protected override void Step()
    {
        phase += RippleSpeed * Time.Delta;
        Node.Scale = new Vector2(1 + (RippleSwell * MathF.Sin(phase)), 1);
        Sort();
    }

    private void Sort()
    {
        waterMask.Order = underWaterMask.FrontOrder = swimmer.GetMaxSrSortingOrder() + 1;
        underWaterMask.BackOrder = swimmer.GetMinSrSortingOrder() - 1;
    }
}
