/*
 * Lets close fighters strike dummies and checks whom they reach, how much they hurt and what they
 * leave on the cells. Most tests plant on column 2 of lane 2, place enemies around it and run the
 * battle until the fighter is gone or a dummy is hurt. Exact damage is read from dummies, while
 * the worth of a card is measured against real enemies. Planting the same kind twice on one cell
 * serves as a merge.
 */
namespace Starbloom.Game.Tests;

/// <summary>The grabs, bites and leaps of the close fighters.</summary>
public sealed class FighterTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheBananaDragsInAllWithinReach(int grade, bool isButtered)
    {
        using var battle = new TestBattle();
        Plant banana = battle.Plant(PlantType.社蕉的手腕, grade: grade);
        float x = banana.Position.X;
        Enemy[] near = [battle.Dummy(3), battle.Dummy(5.8f)];
        // One dummy is too far ahead in the same lane, the other is near but one lane away.
        Enemy[] spared = [battle.Dummy(6.5f), battle.Dummy(3, lane: 1)];
        battle.RunUntilGone(banana, 3);
        // All those in reach end within 0.05 of the banana's own position; only grade 2 also
        // leaves them stopped.
        Assert.All(near, enemy => Assert.Equal((true, isButtered), (MathF.Abs(enemy.Position.X - x) < 0.05f, enemy.IsStopped)));
        Assert.All(spared, enemy => Assert.Equal(enemy.maxHP, enemy.currentHP));
    }

    [Theory]
    [InlineData(PlantType.社蕉的手腕, 3, 2, 300)]
    [InlineData(PlantType.小马北瓜, 3, 4, 1800)]
    [InlineData(PlantType.金牛窝瓜, 3, 2, 1800)]
    public void CloseFightersStrikeWithTheAttackTheirTemplatesGive(PlantType kind, float column, int lane, int attack)
    {
        using var battle = new TestBattle();
        battle.Plant(kind);
        Enemy dummy = battle.Dummy(column, lane);
        battle.RunUntil(() => dummy.currentHP < dummy.maxHP, 3);
        // The extra half second gives a second hit time to land, so the exact value also shows
        // that there was just one.
        battle.Run(0.5f);
        Assert.Equal(attack, dummy.maxHP - dummy.currentHP);
    }

    /// <summary>A card that is spent on one blow must be worth its price: nothing it strikes walks on.</summary>
    [Theory]
    [InlineData(PlantType.金牛窝瓜, 2, new[] { EnemyType.路障僵尸, EnemyType.普通僵尸, EnemyType.普通僵尸 })]
    [InlineData(PlantType.小马北瓜, 4, new[] { EnemyType.路障僵尸, EnemyType.普通僵尸, EnemyType.普通僵尸 })]
    [InlineData(PlantType.社蕉的手腕, 2, new[] { EnemyType.普通僵尸, EnemyType.普通僵尸, EnemyType.普通僵尸 })]
    public void OneUseFightersKillWhatTheyStrike(PlantType kind, int lane, EnemyType[] crowd)
    {
        using var battle = new TestBattle();
        Plant fighter = battle.Plant(kind);
        Enemy[] struck = [.. crowd.Select((type, i) => battle.Spawn(type, column: 3 + (0.3f * i), lane: lane))];
        battle.RunUntilGone(fighter, 4);
        // Being off the battlefield counts as beaten too, since a struck enemy may be removed
        // without being seen dead first.
        battle.RunUntil(() => struck.All(enemy => !enemy.IsAlive || !enemy.IsOnBattlefield()), 2);
    }

    [Theory]
    [InlineData(PlantType.社蕉的手腕)]
    [InlineData(PlantType.小犬地刺)]
    public void AStrikeOnManyEnemiesSoundsOnce(PlantType kind)
    {
        using var battle = new TestBattle();
        battle.Plant(kind);
        Enemy[] crowd = [battle.Dummy(2.2f), battle.Dummy(2.4f), battle.Dummy(2.6f), battle.Dummy(2.8f)];
        // Listening has to begin before the strike, or its sound would be missed.
        List<string> heard = BattleSoundTests.Listen(battle);
        battle.RunUntil(() => crowd[0].currentHP < crowd[0].maxHP, 3);
        Assert.All(crowd, enemy => Assert.True(enemy.currentHP < enemy.maxHP));
        Assert.Single(heard, name => name.StartsWith("peaStrikeSfx"));
    }

    [Fact]
    public void AMergeEndsTheTreesChewAndShortensTheNext()
    {
        using var battle = new TestBattle();
        battle.Plant(PlantType.食人树);
        battle.RunUntilGone(battle.Dummy(3), 2);
        // The second dummy stands within reach from the start of the chew, so the time until it
        // vanishes measures the chew, 45 to 59 seconds.
        Assert.InRange(battle.RunUntilGone(battle.Dummy(3), 59), 45, 59);
        battle.Plant(PlantType.食人树);
        // The tree has just eaten and would chew for at least 45 seconds; a dummy gone within 4
        // shows that the merge ended that.
        battle.RunUntilGone(battle.Dummy(3), 4);
        // The bounds are about four fifths of those before the merge: 45 x 0.8 = 36 and 59 x 0.8 =
        // 47.2.
        Assert.InRange(battle.RunUntilGone(battle.Dummy(3), 47), 36, 47);
    }

    [Fact]
    public void ThePonyWaitsForAKnightsMoveAndLeavesTheCellItLandsOnAlone()
    {
        using var battle = new TestBattle();
        var pony = (EquuleusNorthMelon)battle.Plant(PlantType.小马北瓜);
        Plant flower = battle.Plant(PlantType.水瓶葵, column: 4, lane: 3);
        battle.Dummy(5);
        // Seen from the pony at column 2, lane 2, this one is a single column and a single lane
        // away, which is no knight's move, and neither is the one straight ahead.
        battle.Dummy(3, lane: 1);
        battle.Run(1);
        Assert.Equal(EquuleusNorthMelon.PonyState.待机状态, pony.ponyState);
        // Two columns and one lane away, on the cell that the flower holds.
        battle.Dummy(4.2f, lane: 3);
        battle.RunUntilGone(pony, 4);
        Assert.Same(flower, battle.Cell(4, 3).CurrentPlantOnCell);
        // The pony must have given up its own cell, while the flower on the landing cell is still
        // the same object.
        Assert.Null(battle.Cell(2, 2).CurrentPlantOnCell);
    }

    [Fact]
    public void TheBullDiesOverAnotherPlantsCellAndLeavesItThatPlant()
    {
        using var battle = new TestBattle();
        Plant flower = battle.Plant(PlantType.水瓶葵, column: 3);
        Plant bull = battle.Plant(PlantType.金牛窝瓜);
        battle.Dummy(3.1f);
        battle.RunUntilGone(bull, 4);
        Assert.Same(flower, battle.Cell(3, 2).CurrentPlantOnCell);
        Assert.False(battle.Cell(2, 2).IsHavePlant());
    }

    /// <summary>
    /// The bystander stands in another lane, far from the landing, so its 1.5 of movement can only
    /// come from the shock. On the pool map it stays put.
    /// </summary>
    [Theory]
    [InlineData(MapType.五路黑夜, 1.5f)]
    [InlineData(MapType.六路泳池, 0)]
    public void TheBullKnocksBackEveryLaneUnlessItLandsInWater(MapType map, float distance)
    {
        using var battle = new TestBattle(map);
        Plant bull = battle.Plant(PlantType.金牛窝瓜);
        Enemy target = battle.Dummy(1);
        Enemy bystander = battle.Dummy(6, lane: 0);
        float x = bystander.Position.X;
        battle.RunUntilGone(bull, 4);
        battle.Run(1);
        // Water takes away the knockback only; the enemy under the bull loses the full 1800 on
        // both maps.
        Assert.Equal(1800, target.maxHP - target.currentHP);
        Assert.Equal(x + distance, bystander.Position.X, 0.01f);
    }
}
