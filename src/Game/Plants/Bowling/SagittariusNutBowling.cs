namespace Starbloom.Plants;

/// <summary>The archer nut: gold arrows straight down whichever lane it is in.</summary>
public sealed class SagittariusNutBowling : ShootingNutBowling
{
    public int arrowAttackValue = 40;

    public override PlantType plantType => PlantType.射手坚果保龄球;

    /// <summary>Between two lanes, the arrow still flies at the height of the lane it can hit.</summary>
    protected override void Shoot()
    {
        Vector2 from = Position with { Y = currentCell!.position.Y };
        this.FireStraight(BulletType.金箭子弹, arrowAttackValue, from, new Vector2(shootSpeedValue, 0));
    }
}
