/*
 * Looks at the bullets themselves: their kind, flight, speed and damage as they leave the plant.
 * The first test also follows a shot from a potted plant on the roof map to the dummy it hurts.
 * The others compare all bullets at once and therefore rely on the order in which the battle lists
 * them.
 */
namespace Starbloom.Game.Tests;

/// <summary>What leaves each kind at its first shot, and that it arrives from a pot on the roof.</summary>
public sealed class LaunchTests
{
    private const BulletStrikeType Straight = BulletStrikeType.普通子弹;
    private const BulletStrikeType Thrown = BulletStrikeType.投掷子弹;

    [Theory]
    [InlineData(PlantType.天鹰西瓜, BulletType.西瓜子弹, Thrown)]
    [InlineData(PlantType.时钟玉米, BulletType.玉米粒子弹, Thrown)]
    [InlineData(PlantType.蝎虎投菇, BulletType.孢子子弹, Thrown, 91)]
    [InlineData(PlantType.蛇夫卷心菜, BulletType.卷心菜子弹, Thrown)]
    [InlineData(PlantType.天箭弓手, BulletType.天箭子弹, Thrown)]
    [InlineData(PlantType.雷棘天蝎, BulletType.雷棘子弹, Straight)]
    [InlineData(PlantType.摩羯仙人, BulletType.白灵尖刺子弹, Straight)]
    [InlineData(PlantType.任性的米米, BulletType.米粒子弹, Straight)]
    [InlineData(PlantType.魔法天蝎, BulletType.粉色星星子弹, BulletStrikeType.追踪子弹)]
    public void AShotFromARoofPotArrivesWithThePlantsAttack(
        PlantType type, BulletType kind, BulletStrikeType flight, float grows = 0)
    {
        using var battle = new TestBattle(MapType.五路月夜);
        // Straight shooters stand three columns from the dummy at 8, thrown shots cross the whole
        // way from column 0.
        int column = flight == Straight ? 5 : 0;
        // The pot goes down first, as the plant is set into the same cell.
        battle.Plant(PlantType.南冕星盆, column);
        var plant = (AttackPlant)battle.Plant(type, column);
        // Only the kind that has to grow waits, 91 seconds; the dummy comes afterwards, so that no
        // shot is fired before the count begins.
        battle.Run(grows);
        Enemy dummy = battle.Dummy(8);
        battle.RunUntil(() => battle.All<Bullet>().Length > 0, 2);
        Bullet shot = Assert.Single(battle.All<Bullet>());
        Assert.Equal((kind, flight, true), (shot.bulletType, shot.strikeType, shot.isPlantBullet));
        battle.RunUntil(() => dummy.currentHP < dummy.maxHP, 3);
        // The damage is compared with the plant's own attack value, so the test holds when the
        // templates change.
        Assert.Equal(plant.GetAttackValue(), dummy.maxHP - dummy.currentHP);
    }

    [Theory]
    [InlineData(PlantType.白羊桃)]
    [InlineData(PlantType.璀璨白羊)]
    public void AStarFruitShootsFiveWaysAndOnlyTheBackwardShotKeepsToItsLane(PlantType type)
    {
        using var battle = new TestBattle();
        ((ShootPlant)battle.Plant(type)).Shoot();
        // Two shots slant forward, two go straight up and down and one flies back. The vertical
        // speeds are rounded because they need not come out as whole numbers.
        Assert.Equal(
            [(7, 5, false), (7, -5, false), (0, 7, false), (0, -7, false), (-7, 0, true)],
            battle.All<Bullet>().Select(shot => (shot.rb.Velocity.X, MathF.Round(shot.rb.Velocity.Y), shot.isOnlyLine)));
    }

    [Fact]
    public void TheWarshipsTorpedoRunsStraightAndItsSeedpodIsThrown()
    {
        using var battle = new TestBattle(MapType.六路泳池);
        battle.Plant(PlantType.舰莲双鱼, 0);
        battle.Dummy(5);
        battle.RunUntil(() => battle.All<Bullet>().Length == 2, 1);
        Assert.Equal(
            [(BulletType.大型鱼雷子弹, Straight, 150), (BulletType.莲蓬子弹, Thrown, 20)],
            battle.All<Bullet>().Select(shot => (shot.bulletType, shot.strikeType, shot.attackValue)));
        // The torpedo is the first bullet in the list, as the comparison above has just shown.
        Assert.Equal(new Vector2(4, 0), battle.All<Bullet>()[0].rb.Velocity);
    }
}
