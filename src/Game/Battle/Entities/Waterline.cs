namespace Starbloom.Battle;

/// <summary>The ripples round an entity in water, and the mask that hides what is below them.</summary>
public sealed class Waterline : Component
{
    private const float RippleSpeed = 3;
    private const float RippleSwell = 0.07f;

    private float phase;

    private SpriteRenderer waterMask => Node.Get<SpriteRenderer>()!;

    private SpriteMask underWaterMask => Node.Get<SpriteMask>()!;

    /// <summary>Puts the enemy into the water or takes it out.</summary>
    public void SetInWater(Enemy enemy, bool isInWater)
    {
        enemy.isInWater = isInWater;
        Show(enemy, isInWater);
    }

    /// <summary>Shows the ripples in place of the swimmer's shadow, or the reverse.</summary>
    public void Show(Entity swimmer, bool isInWater)
    {
        Node.Active = isInWater;
        swimmer.myShadow.Node.Active = !isInWater;
    }

    /// <summary>Makes ripples and mask cover just the swimmer's orders.</summary>
    public void Fit(Entity swimmer)
    {
        waterMask.Order = underWaterMask.FrontOrder = swimmer.GetMaxSrSortingOrder() + 1;
        underWaterMask.BackOrder = swimmer.GetMinSrSortingOrder() - 1;
    }

    protected override void Step()
    {
        phase += RippleSpeed * Time.Delta;
        Node.Scale = new Vector2(1 + (RippleSwell * MathF.Sin(phase)), 1);
    }
}
