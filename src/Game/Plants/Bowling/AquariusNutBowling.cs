/*
 * Counts strikes in a cycle and scales the petals with the count: from 0 it goes to 1.12, 1.24 and
 * back to 1 on the third strike.
 */
namespace Starbloom.Plants;

/// <summary>The vase nut: a plain bowler whose petals count its strikes in threes.</summary>
public sealed class AquariusNutBowling : NutBowling
{
    private const float GrowthPerStrike = 0.12f;

    public int maxStrikeTime = 3;

    [Bind] private SpriteRenderer petalSr = null!;

    public override PlantType plantType => PlantType.水瓶坚果保龄球;

    private int strikeTime
    {
        get;
        set
        {
            field = value;
            petalSr.Node.Scale = new Vector2(1 + (GrowthPerStrike * value));
        }
    }

    protected override void EventWhenStrikeZombie(Enemy enemy)
    {
        // Tested before the base call, whose damage could change the shield; a strike that the
        // shield takes is not counted.
        if (ShieldInTheWay(enemy) == null)
        {
            strikeTime = (strikeTime + 1) % maxStrikeTime;
        }

        base.EventWhenStrikeZombie(enemy);
    }

    protected override void ResetState()
    {
        base.ResetState();
        strikeTime = 0;
    }
}
