/*
 * Rolls bowling nuts through a TestBattle and checks whom they strike, what they leave alone and
 * when they are gone. A test sets up its targets, plants the nut and lets RunUntil or RunUntilGone
 * step the game within a limit in seconds, then reads the damage as maximum minus current health.
 * A nut planted without a column or lane starts at column 2, lane 2.
 */
namespace Starbloom.Game.Tests;

/// <summary>How the bowling nuts roll, strike and leave.</summary>
public sealed class BowlingTests
{
    [Fact]
    public void ANutFreesItsCellPassesOtherPlantsAndLeavesOnTheRight()
    {
        using var battle = new TestBattle();
        Plant other = battle.Plant(PlantType.水瓶葵, 4);
        Plant doomed = battle.Plant(PlantType.水瓶坚果保龄球);
        Assert.False(battle.Cell(2, 2).IsHavePlant());
        // The nut dies while its current cell is the other plant's, which shows that its death
        // does not clear a cell it merely rolls over.
        battle.RunUntil(() => doomed.currentCell == other.currentCell, 1);
        doomed.Die();
        Assert.Same(other, battle.Cell(4, 2).CurrentPlantOnCell);

        battle.RunUntilGone(battle.Plant(PlantType.水瓶坚果保龄球), 4);
        Assert.Equal([other], battle.Plants);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(4, 3, 3)]
    public void FromAnEdgeLaneANutZigzagsAndStrikesOncePerLane(int lane, int next, float speed)
    {
        using var battle = new TestBattle();
        Time.Scale = speed;
        Enemy[] dummies = [battle.Dummy(2, lane), battle.Dummy(2.1f, lane), battle.Dummy(3, next)];
        battle.RunUntilGone(battle.Plant(PlantType.水瓶坚果保龄球, 0, lane), 6);
        // The first dummy takes 400 and turns the nut into the next lane, so the one 0.1 columns
        // behind it is spared and the third is struck there.
        Assert.Equal([400, 0, 400], dummies.Select(dummy => dummy.maxHP - dummy.currentHP));
    }

    [Fact]
    public void AShieldTakesTheStrikeForItsBearer()
    {
        using var battle = new TestBattle();
        Enemy zombie = battle.Spawn(EnemyType.铁栅门僵尸, 4);
        battle.RunUntilGone(battle.Plant(PlantType.水瓶坚果保龄球), 6);
        Assert.Equal(zombie.maxHP, zombie.currentHP);
        Assert.Equal(400, zombie.shieldArmor!.maxArmorHP - zombie.shieldArmor.CurrentArmorHP);
    }

    [Fact]
    public void TheTwinNutBlowsUpNineCells()
    {
        using var battle = new TestBattle();
        Enemy[] dummies = [battle.Dummy(5), battle.Dummy(6, 3), battle.Dummy(7), battle.Dummy(5, 0)];
        battle.RunUntilGone(battle.Plant(PlantType.双子坚果保龄球), 2);
        // The blast around column 5, lane 2 reaches one cell each way: lane 3 at column 6 is hit,
        // column 7 and lane 0 are not.
        Assert.Equal([1800, 1800, 0, 0], dummies.Select(dummy => dummy.maxHP - dummy.currentHP));
    }

    [Fact]
    public void TheMaidenNutVanishesWithItsThirdCharm()
    {
        using var battle = new TestBattle();
        for (int i = 0; i < 4; i++)
        {
            // Dummies stand at columns 2, 2.9, 3.8 and 4.7 in lanes 0, 1, 0, 1, along the nut's
            // zigzag. Three are charmed and the fourth stays an enemy.
            battle.Dummy(2 + (i * 0.9f), lane: i % 2);
        }

        battle.RunUntilGone(battle.Plant(PlantType.处女坚果保龄球, 0, 0), 2);
        Assert.Equal((3, 1), (battle.Charmed.Count, battle.Enemies.Count));
    }

    [Fact]
    public void AnObstacleTakesTheStrikeAndKnocksTheClawOnDownTheLane()
    {
        using var battle = new TestBattle();
        Obstacle bag = ToolManager.Ins.CreateObstacleInCellIgnoreOrigin(ObstacleType.小学生书包, battle.Cell(4, 2), false);
        Enemy far = battle.Dummy(8);
        battle.Plant(PlantType.巨蟹坚果保龄球);
        // The bag must be destroyed first; the dummy's loss of 100 further down the lane then
        // comes from the claw that went on.
        battle.RunUntilGone(bag, 1);
        battle.RunUntil(() => far.currentHP < far.maxHP, 1);
        Assert.Equal(100, far.maxHP - far.currentHP);
    }
}
