namespace Starbloom.Plants;

/// <summary>The scorpion nut: it flicks homing pink stars from its tail.</summary>
public sealed class ScorpioNutBowling : ShootingNutBowling
{
    public int pinkAttackValue = 40;

    [Bind] private Node pinkStarObj = null!;

    public override PlantType plantType => PlantType.天蝎坚果保龄球;

    protected override void Shoot() =>
        this.FireHoming(BulletType.粉色星星子弹, pinkAttackValue, pinkStarObj.Position, new Vector2(-shootSpeedValue, 0));
}
