/*
 * Checks the gear that takes damage in an enemy's place and the obstacles placed in cells. Armour
 * is hit directly or through its wearer, and the rest of the damage is then looked for in the
 * wearer's health. Obstacles are created through ToolManager for one side or the other, which
 * decides whom they act on and in which direction.
 */
namespace Starbloom.Game.Tests;

/// <summary>Helmets, held shields and the obstacles that enemies leave.</summary>
public sealed class GearTests
{
    [Fact]
    public void AHelmetWearsFallsAndPassesOnOnlyTheExcess()
    {
        using var battle = new TestBattle();
        Enemy zombie = battle.Spawn(EnemyType.路障僵尸);
        ZombieHelmetArmor cone = zombie.helmetArmor!;
        // Kept so that the worn look can be told from the new one, and the new one recognised
        // after reuse.
        Sprite? whole = cone.sr.Sprite;
        // This leaves the cone 40 points: it looks worn, but its wearer has lost nothing. The next
        // hit of 90 uses those up and passes 50 on.
        zombie.TakeDamage(cone.maxArmorHP - 40, DamageType.常规伤害);
        Assert.Equal((zombie.maxHP, StrikeSfxType.塑料音效), (zombie.currentHP, zombie.strikeSfx));
        Assert.NotSame(whole, cone.sr.Sprite);

        zombie.TakeDamage(90, DamageType.常规伤害);
        Assert.Equal((zombie.maxHP - 50, StrikeSfxType.常规音效, false), (zombie.currentHP, zombie.strikeSfx, cone.Node.Active));

        zombie.PushSelfToPool();
        Assert.Same(zombie, battle.Spawn(EnemyType.路障僵尸));
        // The pooled enemy comes back with its cone whole, visible and at full strength.
        Assert.Equal((cone.maxArmorHP, whole, true), (cone.CurrentArmorHP, cone.sr.Sprite, cone.Node.Active));
    }

    [Fact]
    public void AHeldShieldStopsShotsAndTheirColdAndPassesNothingOn()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.寒冰仙后);
        Enemy zombie = battle.Spawn(EnemyType.铁栅门僵尸);
        EnemyShieldArmor door = zombie.shieldArmor!;
        battle.RunUntil(() => door.CurrentArmorHP <= door.maxArmorHP - 60, 10);
        Assert.False(zombie.IsCold);
        // Far more than the door can hold, yet none of the excess reaches the enemy, unlike with a
        // helmet.
        door.TakeDamage(10_000, DamageType.常规伤害);
        Assert.Equal((zombie.maxHP, false), (zombie.currentHP, zombie.isHaveShieldArmor));
    }

    [Theory]
    [InlineData(false, -3.5f)]
    [InlineData(true, 3.5f)]
    public void APoleFlingsOneEnemyInItsSidesDirection(bool isCharm, float distance)
    {
        using var battle = new TestBattle();
        Obstacle pole = ToolManager.Ins.TryCreateObstacleInCell(ObstacleType.红色撑杆, battle.Cell(5, 2), isCharm)!;
        // The cell already holds the pole, so a second obstacle is refused with null.
        Assert.Null(ToolManager.Ins.TryCreateObstacleInCell(ObstacleType.寻星背包, battle.Cell(5, 2), isCharm));
        Enemy zombie = battle.Dummy(5.2f);
        float start = zombie.Position.X;
        battle.RunUntilGone(pole, 1);
        // Gives the fling time to end, so that the full distance of 3.5 is measured.
        battle.Run(1.1f);
        Assert.Equal(start + distance, zombie.Position.X, 0.01f);
    }

    [Fact]
    public void ALadderCarriesAnEnemyOverItsPlant()
    {
        using var battle = new TestBattle();
        Plant plant = battle.Plant(PlantType.水瓶葵, column: 4);
        ToolManager.Ins.CreateObstacleInCellIgnoreOrigin(ObstacleType.扶梯障碍, battle.Cell(4, 2), isCharm: false);
        Enemy zombie = battle.Spawn(column: 6);
        battle.RunUntil(() => zombie.currentCell!.Column == 2, 30);
        // The enemy got from column 6 to column 2 past a plant in its lane; full health shows that
        // it climbed over and did not eat.
        Assert.Equal(plant.maxHP, plant.currentHP);
    }

    [Theory]
    [InlineData(ObstacleType.寻星背包, false, 25)]
    [InlineData(ObstacleType.逐星背包, false, 50)]
    [InlineData(ObstacleType.脑洞背包, false, -25)]
    [InlineData(ObstacleType.脑洞背包, true, 25)]
    [InlineData(ObstacleType.小学生书包, false, 0)]
    public void ABagBrokenByTheOtherSideSpillsWhatItHolds(ObstacleType type, bool isCharm, int starlight)
    {
        using var battle = new TestBattle();
        Obstacle bag = ToolManager.Ins.TryCreateObstacleInCell(type, battle.Cell(5, 2), isCharm)!;
        // The breaker belongs to the other side and walks towards the bag: a charmed one comes
        // from the left, a hostile one from the right.
        battle.Spawn(column: isCharm ? 6 : 4, charmed: !isCharm);
        battle.RunUntilGone(bag, 30);
        battle.Run(2.5f);
        // The amount can be negative: a hostile bag of the third kind costs 25, a charmed one
        // brings 25.
        Assert.Equal(starlight, battle.Starlight);
        Assert.True(ToolManager.Ins.CanPlaceObstacle(battle.Cell(5, 2)));
    }
}
